/*
 * Turns each kind of throw into an offset from where the object stands, then hands it to Throw,
 * which starts the parabolic lerp without awaiting it.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Async;

namespace Tindermoss.Game.Frame.Extensions;

/// <summary>Throws scene objects along the arc; a throw cannot be stopped and nobody waits for it.</summary>
public static class ThrowNearbyAnimation
{
    private static readonly Vector3 SpreadLift = new(0f, 0.5f, 0f);

    /// <summary>Lands within twice the radius of where the object stands, endHeight above it.</summary>
    public static void ThrowRandom(SceneObject target, DropSettings settings)
    {
        var c = GameRandom.Rules.InsideUnitCircle;
        // The circle's Y becomes Z, spreading landings horizontally: radius 1.5 and c (0.6, -0.8)
        // give X 1.8, Z -2.4.
        var offset = new Vector3(c.X * 2f * settings.radius, settings.endHeight, c.Y * 2f * settings.radius);
        Throw(target.Transform, offset, settings.height, settings.duration);
    }

    public static void ThrowRandom(SceneObject target, float radius, float height, float duration, float endHeight) =>
        ThrowRandom(target, new DropSettings(radius, height, duration, endHeight));

    public static void ThrowAtPointWithSpread(SceneObject target, Vector3 scatter, float height, float duration) =>
        Throw(target.Transform, scatter + SpreadLift, height, duration);

    /// <summary>
    /// Despite its name, direction is a full offset whose length counts: (0, 0, 3) thrown from (1,
    /// 0, 1) ends at (1, 0, 4).
    /// </summary>
    public static void ThrowAtPoint(Transform target, Vector3 direction, float height, float duration) =>
        Throw(target, direction, height, duration);

    private static void Throw(Transform target, Vector3 offset, float height, float duration)
    {
        // Captured once, so both ends of the arc stay fixed while the callback overwrites
        // Position.
        var start = target.Position;
        _ = AsyncLerpExt.AsyncLerpVector3Parabolic(start, start + offset, height, duration, p => target.Position = p);
    }
}
