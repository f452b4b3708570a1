/*
 * Builds keyframed motions for a humanoid skeleton from its proportions, which supply the hip
 * height for the pelvis keys and, for the collapse, the head radius. For gathers the idle, run,
 * attack and death; a rushing figure also gets a second run and a second attack, made by the same
 * methods under other names with other numbers. The idle and runs loop by ending on their starting
 * pose, while attacks and the death do not loop. Attack and Death open close to the idle's first
 * pose, so a change to that pose should be carried into them.
 */
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Tweens;
using static Tindermoss.Content.Figures.Motions.Clips;
using B = Tindermoss.Content.Figures.Kit.BonePaths;

namespace Tindermoss.Content.Figures.Motions;

/// <summary>How an enemy strikes: an overhead smash, a forward thrust, or a sideways slash.</summary>
public enum StrikeStyle
{
    Smash,
    Thrust,
    Slash,
}

/// <summary>The dead's motions: a hunched rattling idle, a loping run, a strike by style, and a crumpling collapse.</summary>
public static class SkeletonMotions
{
    private const float IdleLength = 1.6f;
    private const float RunLength = 0.5f;
    private const float DeathLength = 1.3f;
    /// <summary>
    /// Multiplies the figure's own wind-up and does not replace it: 1.7 becomes 1.7 * 2.2 = 3.74,
    /// which moves the hit from about 0.84 to 1.74 seconds.
    /// </summary>
    private const float PowerWindUp = 2.2f;

    /// <summary>Idle, run, attack and death; a slow figure winds up longer, so its blows are easier to read and dodge.</summary>
    public static IReadOnlyList<Motion> For(Proportions p, StrikeStyle style, float windUp = 1f, bool rush = false)
    {
        List<Motion> motions = [Idle(p), Run(p, Clips.Run, RunLength, 22f), Attack(p, style, windUp), Death(p)];
        // The rushing boss's power attack is its big blow held long in the coil, while its warning lane shows.
        if (rush) motions.AddRange([Run(p, Rush, RunLength * 0.8f, 38f), Attack(p, style, windUp * PowerWindUp, Clips.PowerAttack)]);
        return motions;
    }

    public static Motion Idle(Proportions p)
    {
        var h = p.HipHeight;
        // A quarter of the loop, 0.4 seconds. Most tracks are keyed at the start, middle and end,
        // but the head is also keyed at the odd quarters, so it nods twice while it turns from
        // side to side once.
        const float a = IdleLength / 4f;
        // The arms work against each other: the right upper arm goes from -15 to -25 while the
        // left goes from -25 to -15. Each track ends on its first values to close the loop.
        return new Motion(Clips.Idle, IdleLength, looping: true)
            .Move(B.Pelvis, Hip(0, h, -0.02f), Hip(2 * a, h, -0.04f), Hip(IdleLength, h, -0.02f))
            .Rotate(B.Spine1, R(0, 14, 0, 3), R(2 * a, 18, 0, -3), R(IdleLength, 14, 0, 3))
            .Rotate(B.Head, R(0, -12, -8, 6), R(a, -8, 0, 0), R(2 * a, -12, 10, -6), R(3 * a, -8, 0, 0), R(IdleLength, -12, -8, 6))
            .Rotate(B.Upperarm(Side.R), R(0, -15, 0, 18), R(2 * a, -25, 0, 24), R(IdleLength, -15, 0, 18))
            .Rotate(B.Upperarm(Side.L), R(0, -25, 0, -24), R(2 * a, -15, 0, -18), R(IdleLength, -25, 0, -24))
            .Rotate(B.Forearm(Side.R), R(0, -30), R(2 * a, -40), R(IdleLength, -30))
            .Rotate(B.Forearm(Side.L), R(0, -40), R(2 * a, -30), R(IdleLength, -40))
            .Rotate(B.Thigh(Side.L), R(0, -12, 0, -6), R(2 * a, -16, 0, -6), R(IdleLength, -12, 0, -6))
            .Rotate(B.Thigh(Side.R), R(0, -12, 0, 6), R(2 * a, -16, 0, 6), R(IdleLength, -12, 0, 6))
            .Rotate(B.Calf(Side.L), R(0, 20), R(2 * a, 28), R(IdleLength, 20))
            .Rotate(B.Calf(Side.R), R(0, 20), R(2 * a, 28), R(IdleLength, 20));
    }

    /// <summary>A loping run, leaning into it; the boss's rush is the same stride, faster and lower.</summary>
    public static Motion Run(Proportions p, string name, float length, float lean)
    {
        var h = p.HipHeight;
        var q = length / 4f;
        // Quarter points of the stride. The hips are low at 0 and 2, where the Step events fire,
        // and high at 1 and 3. Index 4 is the loop's end and repeats index 0, so it has no Step of
        // its own, which would double the first one.
        float[] t = [0, q, 2 * q, 3 * q, length];
        // The head pitches back by 0.6 of the lean so the face doesn't point at the ground: a lean
        // of 22 gives -13.2, and the rush's 38 gives -22.8.
        var run = new Motion(name, length, looping: true)
            .Move(B.Pelvis, Hip(t[0], h, -0.06f, 0, Ease.OutQuad), Hip(t[1], h, 0.02f, 0, Ease.InQuad), Hip(t[2], h, -0.06f, 0, Ease.OutQuad), Hip(t[3], h, 0.02f, 0, Ease.InQuad), Hip(t[4], h, -0.06f))
            .Rotate(B.Spine1, R(t[0], lean, 0, 6), R(t[2], lean, 0, -6), R(t[4], lean, 0, 6))
            .Rotate(B.Head, R(t[0], -lean * 0.6f, 0, -8), R(t[2], -lean * 0.6f, 0, 8), R(t[4], -lean * 0.6f, 0, -8))
            .Rotate(B.Upperarm(Side.R), R(t[0], -55, 0, 25), R(t[2], 40, 0, 30), R(t[4], -55, 0, 25))
            .Rotate(B.Upperarm(Side.L), R(t[0], 40, 0, -30), R(t[2], -55, 0, -25), R(t[4], 40, 0, -30))
            .Rotate(B.Forearm(Side.R), R(t[0], -50), R(t[2], -20), R(t[4], -50))
            .Rotate(B.Forearm(Side.L), R(t[0], -20), R(t[2], -50), R(t[4], -20))
            .Event(Step, t[0]).Event(Step, t[2]);
        // One leg's cycle as four poses, a quarter stride apart. Both tables are read with the
        // same index, so a thigh value and the calf value below it belong to one pose.
        float[] thigh = [-45, -5, 30, -25];
        float[] calf = [10, 30, 70, 100];
        // A shift of two poses is half a stride, which puts the right leg opposite the left.
        foreach (var (side, shift) in ((Side, int)[])[(Side.L, 0), (Side.R, 2)])
        {
            // The modulo wraps the table, so key 4 reads the same pose as key 0 and the loop
            // closes. For the right leg, key 0 reads index 2 (thigh 30), key 3 reads 5 % 4 = 1
            // (thigh -5), and key 4 reads index 2 again. Linear easing keeps the leg moving evenly
            // through the quarter keys.
            RotationKey Key(float[] values, int i) => R(t[i], values[(i + shift) % 4], 0, 0, Ease.Linear);
            run.Rotate(B.Thigh(side), Key(thigh, 0), Key(thigh, 1), Key(thigh, 2), Key(thigh, 3), Key(thigh, 4))
                .Rotate(B.Calf(side), Key(calf, 0), Key(calf, 1), Key(calf, 2), Key(calf, 3), Key(calf, 4));
        }
        return run;
    }

    /// <summary>A wind-up held a beat, a fast blow that lands on "hit", then a follow-through that sags back to rest.</summary>
    public static Motion Attack(Proportions p, StrikeStyle style, float windUp, string name = Clips.Attack)
    {
        var h = p.HipHeight;
        // Only the coil and the hold stretch with windUp; the blow, follow-through and recovery
        // keep fixed lengths, so a slow figure still strikes fast. With windUp 1 the times are
        // 0.34, 0.44, 0.53, 0.65 and 1.05. It must be above zero, or the first three keys would no
        // longer have rising times.
        var coil = 0.34f * windUp;
        var held = coil + 0.1f * windUp;
        var strike = held + 0.09f;
        var follow = strike + 0.12f;
        var length = follow + 0.4f;
        // Hit shares its time with the strike keys below, so the event moves with the blow when
        // the wind-up changes.
        var attack = new Motion(name, length).Event(Hit, strike);
        attack.Move(B.Pelvis, Hip(0, h, -0.02f), Hip(coil, h, -0.01f, -0.05f), Hip(held, h, -0.02f, -0.06f), Hip(strike, h, -0.1f, 0.1f, Ease.OutQuad), Hip(follow, h, -0.1f, 0.1f), Hip(length, h, -0.02f));
        // Each array holds six values that line up with times below; the sixth repeats the first,
        // which brings the figure back to rest. Slash is the default row, so a new style without a
        // row of its own would get the slash's pitches but not its sideways sweep, which is tested
        // by name in the loop.
        var (arm, fore, spine) = style switch
        {
            // Arm pitch, forearm pitch and spine lean at rest, coiled, held, struck and followed through.
            StrikeStyle.Smash => (new[] { -15f, -170, -175, -60, -30, -15 }, new[] { -30f, -40, -45, 50, 60, -30 }, new[] { 14f, -14, -16, 28, 34, 14 }),
            StrikeStyle.Thrust => (new[] { -15f, 40, 45, -75, -70, -15 }, new[] { -30f, -45, -50, 70, 65, -30 }, new[] { 14f, 0, -4, 26, 24, 14 }),
            _ => (new[] { -15f, -20, -20, -10, -10, -15 }, new[] { -30f, -20, -20, 0, -10, -30 }, new[] { 14f, 8, 6, 22, 20, 14 }),
        };
        float[] times = [0, coil, held, strike, follow, length];
        var armKeys = new RotationKey[6];
        var foreKeys = new RotationKey[6];
        var spineKeys = new RotationKey[6];
        for (var i = 0; i < 6; i++)
        {
            // Index 2 is the held pose and index 3 the strike, so the two keys around the blow get
            // sharper easing than the soft sine of the rest.
            var ease = i == 2 ? Ease.InQuad : i == 3 ? Ease.OutQuad : Ease.InOutSine;
            // A slash sweeps the arm from out at the right to across the chest; the others swing it up and down.
            armKeys[i] = style == StrikeStyle.Slash
                ? R(times[i], arm[i], i is 1 or 2 ? 80 : i is 3 ? -40 : i == 4 ? -90 : 0, i is > 0 and < 5 ? 78 : 18, ease)
                : R(times[i], arm[i], 0, 18, ease);
            foreKeys[i] = R(times[i], fore[i], 0, 0, ease);
            // In a slash the spine twists to 30 for the coil and hold, then to -35 through the
            // strike and follow-through. The arm turns the same way, from 80 to -40 and -90, so
            // the two add up to a wide sweep.
            spineKeys[i] = R(times[i], spine[i], style == StrikeStyle.Slash ? (i is 1 or 2 ? 30 : i is 3 or 4 ? -35 : 0) : 0, 0, ease);
        }
        // The left arm and both legs are the same for all styles. They use the computed times too,
        // so the lunge, with the left thigh at -40 and the right at 20, arrives with the hit.
        return attack.Rotate(B.Upperarm(Side.R), armKeys).Rotate(B.Forearm(Side.R), foreKeys).Rotate(B.Spine1, spineKeys)
            .Rotate(B.Upperarm(Side.L), R(0, -25, 0, -24), R(coil, -50, 0, -30), R(strike, 30, 0, -40), R(length, -25, 0, -24))
            .Rotate(B.Thigh(Side.L), R(0, -12), R(coil, -5), R(strike, -40), R(follow, -40), R(length, -12))
            .Rotate(B.Calf(Side.L), R(0, 20), R(coil, 15), R(strike, 50), R(follow, 50), R(length, 20))
            .Rotate(B.Thigh(Side.R), R(0, -12), R(coil, -20), R(strike, 20), R(follow, 20), R(length, -12))
            .Rotate(B.Calf(Side.R), R(0, 20), R(coil, 30), R(strike, 25), R(length, 20));
    }

    /// <summary>A jolt, a drop to the knees, then a topple onto the side that rattles once and lies still.</summary>
    public static Motion Death(Proportions p)
    {
        var h = p.HipHeight;
        // These times must keep rising and stay within DeathLength. The last key is at 1.1, which
        // leaves 0.2 seconds for the body to lie still.
        const float jolt = 0.12f, knees = 0.42f, topple = 0.78f, rattle = 0.92f, rest = 1.1f;
        // Height of the pelvis once the body is down, taken from the head's size. Hip keys are
        // offsets from h, so lying - h cancels the hip height and leaves the pelvis at lying: a
        // head radius of 0.3 gives 0.24.
        var lying = p.HeadRadius * 0.8f;
        // The rattle is a small bounce: the pelvis rises 0.05 and its roll eases from 84 to 76,
        // then both settle, the roll at 86. Step fires at the two landings, knees and topple, and
        // not at the bounce.
        return new Motion(Clips.Death, DeathLength)
            .Move(B.Pelvis, Hip(0, h, -0.02f), Hip(jolt, h, 0, -0.04f), Hip(knees, h, -h * 0.45f, 0.02f), Hip(topple, h, lying - h, 0.05f, Ease.InQuad), Hip(rattle, h, lying - h + 0.05f, 0.05f), Hip(rest, h, lying - h, 0.05f))
            .Rotate(B.Pelvis, R(0, 0), R(jolt, -6), R(knees, 10), R(topple, 10, 20, 84, Ease.InQuad), R(rattle, 10, 20, 76), R(rest, 10, 20, 86))
            .Rotate(B.Spine1, R(0, 14), R(jolt, -22), R(knees, 40), R(topple, 25), R(rest, 20, 0, -10))
            .Rotate(B.Head, R(0, -12), R(jolt, -35), R(knees, 30, 0, 15), R(topple, 10, 0, -20), R(rattle, 25, 0, -10), R(rest, 15, 20, -25))
            .Rotate(B.Upperarm(Side.R), R(0, -15, 0, 18), R(jolt, -40, 0, 50), R(knees, 10, 0, 15), R(topple, -60, 0, 40), R(rest, -70, 0, 30))
            .Rotate(B.Upperarm(Side.L), R(0, -25, 0, -24), R(jolt, -40, 0, -50), R(knees, 10, 0, -15), R(topple, -80, 0, -20), R(rest, -90, 0, -10))
            .Rotate(B.Thigh(Side.L), R(0, -12), R(knees, -80), R(topple, -70), R(rest, -60))
            .Rotate(B.Thigh(Side.R), R(0, -12), R(knees, -70), R(topple, -40), R(rest, -30))
            .Rotate(B.Calf(Side.L), R(0, 20), R(knees, 120), R(topple, 100), R(rest, 90))
            .Rotate(B.Calf(Side.R), R(0, 20), R(knees, 110), R(topple, 60), R(rest, 50))
            .Event(Step, knees).Event(Step, topple);
    }
}
