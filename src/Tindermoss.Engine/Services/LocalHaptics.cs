using Tindermoss.Engine.Logging;

namespace Tindermoss.Engine.Services;

/// <summary>Haptics for a machine with no motor: counts each kind of buzz and logs only the first of each.</summary>
public sealed class LocalHaptics : IHaptics
{
    private const string FailureKind = "failure pattern";

    // A fight buzzes on every hit, so logging each one would bury everything else in the log.
    private readonly Dictionary<string, int> counts = [];

    public bool Enabled { get; set; } = true;

    public void Impact(HapticImpact strength)
    {
        if (Enabled) Buzz(strength == HapticImpact.Light ? "Light impact" : "Medium impact");
    }

    public void Failure()
    {
        if (Enabled) Buzz(FailureKind);
    }

    /// <summary>How many buzzes of a kind were asked for, such as "Light impact" or "failure pattern".</summary>
    public int Count(string kind) => counts.GetValueOrDefault(kind);

    private void Buzz(string kind)
    {
        var count = counts.GetValueOrDefault(kind) + 1;
        counts[kind] = count;
        if (count == 1) Log.Info($"Haptics: first {kind}; later ones are only counted");
    }
}
