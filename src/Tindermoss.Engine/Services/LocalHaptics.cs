using Tindermoss.Engine.Logging;

namespace Tindermoss.Engine.Services;

/// <summary>Haptics for a machine with no motor: each buzz is only written to the log.</summary>
public sealed class LocalHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Impact(HapticImpact strength)
    {
        if (Enabled) Log.Info($"Haptics: {strength} impact");
    }

    public void Failure()
    {
        if (Enabled) Log.Info("Haptics: failure pattern");
    }
}
