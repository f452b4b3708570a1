using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Tweens;
using static Tindermoss.Content.Figures.Motions.Clips;
using F = Tindermoss.Content.Figures.Kit.FourLegs;

namespace Tindermoss.Content.Figures.Motions;

/// <summary>How a beast strikes: a head-down charge that tosses the tusks up, or a crouch and a leaping bite.</summary>
public enum BeastBlow
{
    Gore,
    Bite,
}

/// <summary>The four-legged beasts' motions: a breathing idle, a gallop, a charge or a bite, a flinch, and a roll onto the side.</summary>
/// <remarks>A positive pitch dips the front of the trunk and the nose; a negative pitch swings a leg forward.</remarks>
public static class BeastMotions
{
    private const float IdleLength = 1.6f;
    private const float HurtLength = 0.4f;
    private const float DeathLength = 1.2f;

    /// <summary>Idle, gallop, blow, flinch and fall; a quick beast gallops with a shorter stride.</summary>
    public static IReadOnlyList<Motion> For(Stance s, BeastBlow blow, float stride, float windUp = 1f) =>
        [Idle(s), Gallop(s, stride), Attack(s, blow, windUp), Hurt(s), Death(s)];

    public static Motion Idle(Stance s)
    {
        const float half = IdleLength / 2f;
        return new Motion(Clips.Idle, IdleLength, looping: true)
            .Move(F.Trunk, At(0, s, 0), At(half, s, -0.015f), At(IdleLength, s, 0))
            .Rotate(F.Trunk, R(0, 0), R(half, 2), R(IdleLength, 0))
            .Rotate(F.Head, R(0, 6, -8), R(half, 12, 8), R(IdleLength, 6, -8))
            .Rotate(F.Jaw, R(0, 0), R(half, 8), R(IdleLength, 0))
            .Rotate(F.Tail, R(0, -20, 25), R(half / 2, -20, -25), R(half, -20, 25), R(half * 1.5f, -20, -25), R(IdleLength, -20, 25));
    }

    /// <summary>A bounding gallop: the front pair reaches as the back pair pushes, the trunk rocking over them.</summary>
    public static Motion Gallop(Stance s, float length)
    {
        var q = length / 4f;
        float[] t = [0, q, 2 * q, 3 * q, length];
        var gallop = new Motion(Run, length, looping: true)
            .Move(F.Trunk, At(t[0], s, -0.04f, Ease.OutQuad), At(t[1], s, 0.06f, Ease.InQuad), At(t[2], s, -0.04f, Ease.OutQuad), At(t[3], s, 0.04f, Ease.InQuad), At(t[4], s, -0.04f))
            .Rotate(F.Trunk, R(t[0], 6), R(t[1], 0), R(t[2], -6), R(t[3], 0), R(t[4], 6))
            .Rotate(F.Head, R(t[0], -4), R(t[2], 10), R(t[4], -4))
            .Rotate(F.Tail, R(t[0], -10), R(t[2], -45), R(t[4], -10))
            .Event(Step, t[0]).Event(Step, t[2]);
        float[] leg = [-45, -10, 35, 10];
        float[] shin = [10, 5, 30, 80];
        foreach (var (which, shift) in ((string, int)[])[("FL", 0), ("FR", 0), ("BL", 2), ("BR", 2)])
        {
            // The right of each pair lands a beat after the left, which reads as four feet rather than two.
            var lag = which[1] == 'R' ? q * 0.35f : 0f;
            // The hind legs bend the other way at the hock.
            var bend = which[0] == 'F' ? -1f : 1f;
            gallop.Rotate(F.Leg(which), Cycle(leg, shift, 1f, q, lag)).Rotate(F.Shin(which), Cycle(shin, shift, bend, q, lag));
        }
        return gallop;
    }

    /// <summary>A coil held long enough to read, a lunge that lands on "hit", then a shake of the head and a settle.</summary>
    public static Motion Attack(Stance s, BeastBlow blow, float windUp)
    {
        var coil = 0.32f * windUp;
        var held = coil + 0.12f * windUp;
        var strike = held + 0.1f;
        var follow = strike + 0.16f;
        var length = follow + 0.36f;
        var attack = new Motion(Clips.Attack, length).Event(Hit, strike);
        if (blow == BeastBlow.Gore)
        {
            // Head down, a paw scraping the ground, then a lunge that tosses the tusks up.
            return attack.Move(F.Trunk, At(0, s, 0), At(coil, s, -0.05f, z: -0.1f), At(held, s, -0.06f, z: -0.12f), At(strike, s, 0.02f, Ease.OutQuad, 0.32f), At(follow, s, 0.03f, z: 0.3f), At(length, s, 0))
                .Rotate(F.Trunk, R(0, 0), R(coil, 10), R(held, 12), R(strike, -8, 0, 0, Ease.OutQuad), R(follow, -4), R(length, 0))
                .Rotate(F.Head, R(0, 6), R(coil, 35), R(held, 38), R(strike, -30, 0, 0, Ease.OutQuad), R(follow, -20, 15), R(length, 6))
                .Rotate(F.Leg("FL"), R(0, 0), R(coil * 0.4f, -30), R(coil * 0.7f, 25), R(coil, -30), R(held, 20), R(strike, -35), R(length, 0))
                .Rotate(F.Shin("FL"), R(0, 0), R(coil * 0.4f, -50), R(coil * 0.7f, 0), R(coil, -50), R(held, 0), R(length, 0))
                .Rotate(F.Leg("BL"), R(0, 0), R(held, -15), R(strike, 30), R(length, 0))
                .Rotate(F.Leg("BR"), R(0, 0), R(held, -15), R(strike, 30), R(length, 0));
        }
        // A crouch on the haunches with the jaw opening, a leap forward, and the jaw snapping shut on "hit".
        return attack.Move(F.Trunk, At(0, s, 0), At(coil, s, -0.1f, z: -0.12f), At(held, s, -0.12f, z: -0.14f), At(strike, s, 0.08f, Ease.OutQuad, 0.4f), At(follow, s, 0.02f, z: 0.38f), At(length, s, 0))
            .Rotate(F.Trunk, R(0, 0), R(coil, -8), R(held, -10), R(strike, 6, 0, 0, Ease.OutQuad), R(follow, 10), R(length, 0))
            .Rotate(F.Head, R(0, 6), R(coil, 20), R(held, 22), R(strike, -5, 0, 0, Ease.OutQuad), R(follow, 10, -20), R(follow + 0.12f, 10, 20), R(length, 6))
            .Rotate(F.Jaw, R(0, 0), R(coil, 20), R(held, 40), R(strike - 0.03f, 45), R(strike, 0, 0, 0, Ease.OutQuad), R(length, 0))
            .Rotate(F.Leg("FL"), R(0, 0), R(held, 20), R(strike, -60, 0, 0, Ease.OutQuad), R(follow, -30), R(length, 0))
            .Rotate(F.Leg("FR"), R(0, 0), R(held, 20), R(strike, -55, 0, 0, Ease.OutQuad), R(follow, -25), R(length, 0))
            .Rotate(F.Leg("BL"), R(0, 0), R(held, -40), R(strike, 35), R(length, 0))
            .Rotate(F.Leg("BR"), R(0, 0), R(held, -40), R(strike, 35), R(length, 0))
            .Rotate(F.Shin("BL"), R(0, 0), R(held, 60), R(strike, 10), R(length, 0))
            .Rotate(F.Shin("BR"), R(0, 0), R(held, 60), R(strike, 10), R(length, 0));
    }

    /// <summary>A jolt back with the head thrown up and the tail tucked.</summary>
    public static Motion Hurt(Stance s) => new Motion(Clips.Hurt, HurtLength)
        .Move(F.Trunk, At(0, s, 0), At(0.07f, s, 0.02f, Ease.OutQuad, -0.1f), At(HurtLength, s, 0))
        .Rotate(F.Trunk, R(0, 0), R(0.07f, -8, 0, 6, Ease.OutQuad), R(HurtLength, 0))
        .Rotate(F.Head, R(0, 6), R(0.07f, -30, 15, 0, Ease.OutQuad), R(HurtLength, 6))
        .Rotate(F.Jaw, R(0, 0), R(0.07f, 30), R(HurtLength, 0))
        .Rotate(F.Tail, R(0, -20), R(0.07f, 40), R(HurtLength, -20));

    /// <summary>A stagger, the legs giving on one side, a roll onto the flank with the legs stiff, and stillness.</summary>
    public static Motion Death(Stance s)
    {
        const float stagger = 0.2f, give = 0.5f, roll = 0.85f, rest = 1.05f;
        var lying = s.LegSpread + 0.12f - s.TrunkHeight;
        var death = new Motion(Clips.Death, DeathLength)
            .Move(F.Trunk, At(0, s, 0), At(stagger, s, 0.02f, z: -0.06f), At(give, s, -s.TrunkHeight * 0.35f, z: -0.04f), At(roll, s, lying, Ease.InQuad, -0.04f), At(rest, s, lying, z: -0.04f))
            .Rotate(F.Trunk, R(0, 0), R(stagger, -6, 0, -6), R(give, 4, 0, 25), R(roll, 0, 0, 88, Ease.InQuad), R(rest, 0, 0, 84))
            .Rotate(F.Head, R(0, 6), R(stagger, -30), R(give, 20), R(roll, 10, 0, 20), R(rest, 5, 0, 30))
            .Rotate(F.Jaw, R(0, 0), R(stagger, 35), R(rest, 25))
            .Rotate(F.Tail, R(0, -20), R(roll, 20), R(rest, 30))
            .Event(Step, roll);
        foreach (var which in F.Legs)
        {
            var front = which[0] == 'F';
            death.Rotate(F.Leg(which), R(0, 0), R(give, front ? -20 : 20), R(roll, front ? -35 : 30), R(rest, front ? -40 : 35))
                .Rotate(F.Shin(which), R(0, 0), R(give, front ? -40 : 40), R(rest, front ? -10 : 10));
        }
        return death;
    }

    private static VectorKey At(float time, Stance s, float lift, Ease ease = Ease.InOutSine, float z = 0f) => new(time, new Vector3(0, s.TrunkHeight + lift, z), ease);

    /// <summary>A loop of four pitches a quarter apart, begun at the given quarter and played the given seconds late.</summary>
    private static RotationKey[] Cycle(float[] pitches, int shift, float sign, float quarter, float lag)
    {
        float Pitch(int i) => pitches[(i + shift) % 4] * sign;
        if (lag <= 0f) return [.. Enumerable.Range(0, 5).Select(i => R(i * quarter, Pitch(i), 0, 0, Ease.Linear))];
        // Where the late loop stands at its start: part way from its last quarter back to its first.
        var start = Pitch(3) + (Pitch(0) - Pitch(3)) * (1f - lag / quarter);
        var keys = new RotationKey[6];
        keys[0] = R(0, start, 0, 0, Ease.Linear);
        for (var i = 0; i < 4; i++) keys[i + 1] = R(i * quarter + lag, Pitch(i), 0, 0, Ease.Linear);
        keys[5] = R(4 * quarter, start, 0, 0, Ease.Linear);
        return keys;
    }
}
