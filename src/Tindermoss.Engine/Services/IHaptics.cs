namespace Tindermoss.Engine.Services;

/// <summary>The strength of a short buzz of the device.</summary>
public enum HapticImpact { Light, Medium }

/// <summary>Buzzes the device: short impacts for hits and taps, a longer pattern for a failure.</summary>
public interface IHaptics
{
    /// <summary>The player's vibration switch; while it is off every call does nothing.</summary>
    bool Enabled { get; set; }

    void Impact(HapticImpact strength);

    /// <summary>The stuttering buzz of something that did not work, such as an upgrade that cannot be paid.</summary>
    void Failure();
}
