namespace Tindermoss.Engine;

/// <summary>Clears process-wide state between launches, so a relaunch inside one process starts clean.</summary>
public static class Statics
{
    private static readonly List<Action> resets = [];

    /// <summary>Registers a reset; static constructors call this once per type.</summary>
    public static void Register(Action reset) => resets.Add(reset);

    public static void ResetAll()
    {
        foreach (var reset in resets.ToArray()) reset();
    }
}
