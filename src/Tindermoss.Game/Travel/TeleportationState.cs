using Tindermoss.Engine;

namespace Tindermoss.Game.Travel;

/// <summary>The exit a world gate chose for the next world; the hero's set-up reads it once and clears it.</summary>
public static class TeleportationState
{
    static TeleportationState() => Statics.Register(static () => CurrentTeleportationState = "");

    public static string CurrentTeleportationState { get; set; } = "";
}

/// <summary>The gate of the loaded world, replaced when the next world's gate is enabled.</summary>
public static class TeleportationEntryReference
{
    static TeleportationEntryReference() => Statics.Register(static () => Teleport = null);

    public static TeleportationEntry? Teleport { get; set; }
}
