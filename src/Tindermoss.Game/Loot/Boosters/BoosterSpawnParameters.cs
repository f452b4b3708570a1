using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>A scene's throw for spawned boosters, published when it is enabled for throws that want to read it.</summary>
public sealed class BoosterSpawnParameters : Behaviour
{
    public float radius = 2f;
    public float height = 2f;
    public float duration = 1f;

    static BoosterSpawnParameters() => Statics.Register(static () => { Radius = 2f; Height = 2f; Duration = 1f; });

    public static float Radius { get; private set; } = 2f;

    public static float Height { get; private set; } = 2f;

    public static float Duration { get; private set; } = 1f;

    protected override void OnEnabled() => (Radius, Height, Duration) = (radius, height, duration);
}
