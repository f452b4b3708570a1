using System.Numerics;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// The marks a boss burns into the ground as a player sees them: each one shown and not yet struck, and the way out
/// of them that keeps the hero nearest his foe.
/// </summary>
internal sealed class BurningMarks
{
    // A mark moves to its new spot when the boss calls the fire down, and burns this long after.
    private const float BurnsAfter = 1.8f;
    // The fire reaches 1.6 m round the mark, and the hero's body 0.35 m more; the rest is room to spare.
    private const float Reach = 2.2f;
    private const float ClearOf = 2.7f;
    private const int Directions = 16;
    private static readonly float[] StepLengths = [1f, 2f, 3f, 4.5f];
    private const float OpenGround = 0.4f;
    private const float BodyRoom = 1.3f;

    private readonly Dictionary<BossProjectileDropZone, (Vector3 spot, long bornFrame)> seen = [];
    private readonly List<Vector3> live = [];
    private long lookedAt = -1;

    /// <summary>Centres of the marks that are shown and have not struck yet.</summary>
    public IReadOnlyList<Vector3> Live
    {
        get
        {
            if (lookedAt == Clock.FrameCount) return live;
            lookedAt = Clock.FrameCount;
            live.Clear();
            var now = Clock.FrameCount;
            foreach (var zone in BossProjectileDropZone.allDropZones)
            {
                if (!zone.Exists()) continue;
                // Marks hang on the boss, so a new spot shows in the mark's own place under him, not as he walks.
                var spot = zone.Transform.LocalPosition;
                var shown = zone.Transform.LocalScale.X > 0.01f;
                if (!seen.TryGetValue(zone, out var last) || Vector3.DistanceSquared(last.spot, spot) > 0.01f)
                    seen[zone] = last = (spot, last == default && !shown ? long.MinValue / 2 : now);
                if (shown && now - last.bornFrame < BurnsAfter * Clock.TargetFrameRate) live.Add(zone.Transform.Position);
            }
            return live;
        }
    }

    /// <summary>Whether the fire of a live mark would reach a body standing here.</summary>
    public bool Burns(Vector3 at) => Live.Any(m => Flat(m - at) < Reach);

    /// <summary>
    /// The ground direction that takes the hero clear of every live mark in the fewest steps, onto open ground, and
    /// past no other body, and among those the one that leaves him nearest his foe; zero when no way out is found.
    /// </summary>
    public Vector2 WayOut(Vector3 hero, Vector3? foe, IReadOnlyList<Vector3> bodies)
    {
        var best = Vector2.Zero;
        var bestScore = float.MaxValue;
        foreach (var length in StepLengths)
        {
            for (var i = 0; i < Directions; i++)
            {
                var angle = i * MathF.Tau / Directions;
                var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                var to = hero + new Vector3(dir.X, 0f, dir.Y) * length;
                if (Live.Any(m => Flat(m - to) < ClearOf) || !OnOpenGround(to) || Blocked(hero, to, bodies)) continue;
                var score = foe is { } f ? Flat(f - to) : 0f;
                if (score >= bestScore) continue;
                bestScore = score;
                best = dir;
            }
            // The shortest way out wins, as the fire does not wait; the foe only chooses among equally short ones.
            if (best != Vector2.Zero) return best;
        }
        return best;
    }

    // A body stands in the way when it is near the step's middle or its end: he would be pushed back into the fire.
    private static bool Blocked(Vector3 hero, Vector3 to, IReadOnlyList<Vector3> bodies) =>
        bodies.Any(b => Flat(b - to) < BodyRoom || Flat(b - (hero + to) / 2f) < BodyRoom);

    private static bool OnOpenGround(Vector3 at) => WalkableLand.Sample(at, OpenGround, out var ground) && Flat(ground - at) < OpenGround;

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
