/*
 * Builds a golem's keyframed motions in code: bone turns in degrees, pelvis places and named
 * events, laid along each motion's own time line. For gathers them for one figure, passing its hip
 * height to the builders that move the pelvis, while Hurt and Charge use turns alone. Stomp goes
 * out under the name Run and Charge under PowerAttack, the names unit code plays. Apart from the
 * stomp, the motions open close to the idle's first pose, and the blow, flinch and charge also end
 * there, so a change to that pose must be carried through them.
 */
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Tweens;
using static Tindermoss.Content.Figures.Motions.Clips;
using B = Tindermoss.Content.Figures.Kit.BonePaths;

namespace Tindermoss.Content.Figures.Motions;

/// <summary>How a golem strikes: both fists brought down together, or one arm swept across.</summary>
public enum GolemBlow
{
    Slam,
    /// <summary>
    /// Also the path Attack takes for any value other than Slam.
    /// </summary>
    Swipe,
}

/// <summary>The golems' motions: slow and heavy, a swaying stomp, blows with a long coil, and a collapse onto the face.</summary>
public static class GolemMotions
{
    private const float IdleLength = 2.2f;
    private const float StompLength = 0.8f;
    private const float HurtLength = 0.5f;
    private const float DeathLength = 1.6f;
    /// <summary>
    /// Ends the roar: "hit", the lunge pose and the limit of the arm shake are timed from it, so
    /// moving it shifts them together.
    /// </summary>
    private const float ChargeLead = 1.5f;
    private const float ChargeLength = 3.8f;

    /// <summary>Idle, stomp, blow, flinch and fall; the charging boss adds its roar and charge.</summary>
    public static IReadOnlyList<Motion> For(Proportions p, GolemBlow blow, float windUp = 1f, bool charger = false)
    {
        // The wind-up stretches the blow alone; the charge keeps its fixed lead however slow the
        // golem's attack is made.
        List<Motion> motions = [Idle(p), Stomp(p), Attack(p, blow, windUp), Hurt(), Death(p)];
        if (charger) motions.Add(Charge());
        return motions;
    }

    /// <summary>
    /// The last keys repeat the first, so the loop closes without a jump. Thighs and calves fold
    /// further at the halfway point to go with the pelvis sinking by 0.03; change one without the
    /// other and the feet drift off the ground.
    /// </summary>
    public static Motion Idle(Proportions p)
    {
        var h = p.HipHeight;
        const float half = IdleLength / 2f;
        return new Motion(Clips.Idle, IdleLength, looping: true)
            .Move(B.Pelvis, Hip(0, h, 0), Hip(half, h, -0.03f), Hip(IdleLength, h, 0))
            .Rotate(B.Spine1, R(0, 8), R(half, 12), R(IdleLength, 8))
            .Rotate(B.Head, R(0, 0, -5), R(half, 6, 5), R(IdleLength, 0, -5))
            .Rotate(B.Upperarm(Side.R), R(0, -5, 0, 12), R(half, -9, 0, 15), R(IdleLength, -5, 0, 12))
            .Rotate(B.Upperarm(Side.L), R(0, -5, 0, -12), R(half, -9, 0, -15), R(IdleLength, -5, 0, -12))
            .Rotate(B.Forearm(Side.R), R(0, -20), R(half, -26), R(IdleLength, -20))
            .Rotate(B.Forearm(Side.L), R(0, -20), R(half, -26), R(IdleLength, -20))
            .Rotate(B.Thigh(Side.L), R(0, -4, 0, -5), R(half, -8, 0, -5), R(IdleLength, -4, 0, -5))
            .Rotate(B.Thigh(Side.R), R(0, -4, 0, 5), R(half, -8, 0, 5), R(IdleLength, -4, 0, 5))
            .Rotate(B.Calf(Side.L), R(0, 6), R(half, 14), R(IdleLength, 6))
            .Rotate(B.Calf(Side.R), R(0, 6), R(half, 14), R(IdleLength, 6));
    }

    /// <summary>A rolling stomp: the body sways over the planted foot and drops hard as each one lands.</summary>
    public static Motion Stomp(Proportions p)
    {
        var h = p.HipHeight;
        const float q = StompLength / 4f;
        // Quarter marks at 0, 0.2, 0.4, 0.6 and 0.8. The feet land on the first and third, where
        // the pelvis is lowest and "step" is raised. The fifth is the first again on the next
        // round, so it gets keys to close the loop but no third "step".
        float[] t = [0, q, 2 * q, 3 * q, StompLength];
        var stomp = new Motion(Run, StompLength, looping: true)
            .Move(B.Pelvis, Hip(t[0], h, -0.07f, 0, Ease.OutQuad), Hip(t[1], h, 0.02f, 0, Ease.InQuad), Hip(t[2], h, -0.07f, 0, Ease.OutQuad), Hip(t[3], h, 0.02f, 0, Ease.InQuad), Hip(t[4], h, -0.07f))
            .Rotate(B.Pelvis, R(t[0], 0, -8, 6), R(t[2], 0, 8, -6), R(t[4], 0, -8, 6))
            .Rotate(B.Spine1, R(t[0], 14, 0, -4), R(t[2], 14, 0, 4), R(t[4], 14, 0, -4))
            .Rotate(B.Head, R(t[0], -10), R(t[2], -10), R(t[4], -10))
            .Rotate(B.Upperarm(Side.R), R(t[0], -30, 0, 14), R(t[2], 25, 0, 16), R(t[4], -30, 0, 14))
            .Rotate(B.Upperarm(Side.L), R(t[0], 25, 0, -16), R(t[2], -30, 0, -14), R(t[4], 25, 0, -16))
            .Rotate(B.Forearm(Side.R), R(t[0], -35), R(t[2], -15), R(t[4], -35))
            .Rotate(B.Forearm(Side.L), R(t[0], -15), R(t[2], -35), R(t[4], -15))
            .Event(Step, t[0]).Event(Step, t[2]);
        // Pitches at the four quarters, starting from the landing with the leg reaching forward.
        float[] thigh = [-32, -6, 22, -18];
        float[] calf = [4, 14, 45, 62];
        foreach (var (side, shift) in ((Side, int)[])[(Side.L, 0), (Side.R, 2)])
        {
            // The shift starts the right leg half a cycle on, and the remainder wraps the index
            // round. The left thigh runs -32, -6, 22, -18, -32 and the right 22, -18, -32, -6, 22,
            // so one reaches forward as the other trails.
            RotationKey Key(float[] values, int i) => R(t[i], values[(i + shift) % 4], 0, 0, Ease.Linear);
            // The result is dropped here, so this relies on Rotate adding to the motion it is
            // called on.
            stomp.Rotate(B.Thigh(side), Key(thigh, 0), Key(thigh, 1), Key(thigh, 2), Key(thigh, 3), Key(thigh, 4))
                .Rotate(B.Calf(side), Key(calf, 0), Key(calf, 1), Key(calf, 2), Key(calf, 3), Key(calf, 4));
        }
        return stomp;
    }

    /// <summary>A long coil held a beat so the blow can be read, a fast fall onto "hit", and a heavy follow-through.</summary>
    public static Motion Attack(Proportions p, GolemBlow blow, float windUp)
    {
        var h = p.HipHeight;
        // Only the coil and the hold scale with windUp; the fall, follow-through and recovery keep
        // their lengths. At 1 the times are 0.4, 0.55, 0.67, 0.89 and 1.34; at 2 they are 0.8,
        // 1.1, 1.22, 1.44 and 1.89. A windUp above zero is needed to keep the keys apart and in
        // order.
        var coil = 0.4f * windUp;
        var held = coil + 0.15f * windUp;
        var strike = held + 0.12f;
        var follow = strike + 0.22f;
        var length = follow + 0.45f;
        // Pelvis and legs are common to both blows: a lean back, then a drop and a step onto the
        // left leg. "hit" shares its time with the strike keys, so damage and pose stay together.
        var attack = new Motion(Clips.Attack, length).Event(Hit, strike)
            .Move(B.Pelvis, Hip(0, h, 0), Hip(coil, h, 0.02f, -0.06f), Hip(held, h, 0.03f, -0.07f), Hip(strike, h, -0.14f, 0.12f, Ease.OutQuad), Hip(follow, h, -0.14f, 0.12f), Hip(length, h, 0))
            .Rotate(B.Thigh(Side.L), R(0, -4), R(coil, 0), R(strike, -40), R(follow, -40), R(length, -4))
            .Rotate(B.Calf(Side.L), R(0, 6), R(coil, 5), R(strike, 55), R(follow, 55), R(length, 6))
            .Rotate(B.Thigh(Side.R), R(0, -4), R(coil, -12), R(strike, 18), R(follow, 18), R(length, -4))
            .Rotate(B.Calf(Side.R), R(0, 6), R(coil, 12), R(strike, 30), R(length, 6));
        if (blow == GolemBlow.Slam)
        {
            // Both arms share their pitches, and x mirrors the roll: the coil key rolls 18 on the
            // right and -18 on the left.
            foreach (var (side, x) in ((Side, float)[])[(Side.R, 1f), (Side.L, -1f)])
            {
                attack.Rotate(B.Upperarm(side), R(0, -5, 0, 12 * x), R(coil, -165, 0, 18 * x, Ease.InQuad), R(held, -172, 0, 16 * x, Ease.InQuad), R(strike, -55, 0, 8 * x, Ease.OutQuad), R(follow, -48, 0, 10 * x), R(length, -5, 0, 12 * x))
                    .Rotate(B.Forearm(side), R(0, -20), R(coil, -40), R(held, -45), R(strike, 0), R(follow, -5), R(length, -20));
            }
            return attack.Rotate(B.Spine1, R(0, 8), R(coil, -14), R(held, -18, 0, 0, Ease.InQuad), R(strike, 38, 0, 0, Ease.OutQuad), R(follow, 42), R(length, 8))
                .Rotate(B.Head, R(0, 0), R(coil, -20), R(strike, 10), R(length, 0));
        }
        // A backhand: the right arm swings out and back, then sweeps across the front at fist height.
        return attack.Rotate(B.Upperarm(Side.R), R(0, -5, 0, 12), R(coil, -20, 70, 80, Ease.InQuad), R(held, -20, 80, 82, Ease.InQuad), R(strike, -80, -30, 60, Ease.OutQuad), R(follow, -70, -80, 40), R(length, -5, 0, 12))
            .Rotate(B.Forearm(Side.R), R(0, -20), R(coil, -30), R(strike, -5), R(length, -20))
            .Rotate(B.Upperarm(Side.L), R(0, -5, 0, -12), R(coil, -40, 0, -30), R(strike, 20, 0, -40), R(length, -5, 0, -12))
            .Rotate(B.Spine1, R(0, 8), R(coil, 4, 40), R(held, 4, 45, 0, Ease.InQuad), R(strike, 24, -35, 0, Ease.OutQuad), R(follow, 24, -45), R(length, 8));
    }

    /// <summary>A grudging rock back on the heels and a slow settle.</summary>
    public static Motion Hurt() => new Motion(Clips.Hurt, HurtLength)
        .Rotate(B.Spine1, R(0, 8), R(0.08f, -10, 0, 5, Ease.OutQuad), R(HurtLength, 8))
        .Rotate(B.Head, R(0, 0), R(0.08f, -24, 8, 0, Ease.OutQuad), R(HurtLength, 0))
        .Rotate(B.Upperarm(Side.R), R(0, -5, 0, 12), R(0.08f, -25, 0, 30), R(HurtLength, -5, 0, 12))
        .Rotate(B.Upperarm(Side.L), R(0, -5, 0, -12), R(0.08f, -25, 0, -30), R(HurtLength, -5, 0, -12));

    /// <summary>The knees give, the body tips forward and slams face down, one last shudder, then stillness.</summary>
    public static Motion Death(Proportions p)
    {
        var h = p.HipHeight;
        const float sag = 0.2f, knees = 0.6f, slam = 1.05f, shudder = 1.2f, rest = 1.4f;
        // A height above the ground, not a drop. Hip adds its lift to h, so lying - h cancels the
        // hip height: with h at 1 the lift is -0.76 and the pelvis ends at 0.24, whatever the
        // golem's size.
        var lying = 0.24f;
        // The last keys stop at 1.4 and do not return to standing, leaving the body down for the
        // remaining 0.2. "step" is raised twice, for the knees and for the body.
        return new Motion(Clips.Death, DeathLength)
            .Move(B.Pelvis, Hip(0, h, 0), Hip(sag, h, 0.03f, -0.05f), Hip(knees, h, -h * 0.4f, 0.05f), Hip(slam, h, lying - h, 0.35f, Ease.InQuad), Hip(shudder, h, lying - h + 0.05f, 0.36f), Hip(rest, h, lying - h, 0.36f))
            .Rotate(B.Pelvis, R(0, 0), R(sag, -8), R(knees, 20), R(slam, 80, 0, 4, Ease.InQuad), R(shudder, 74, 0, 4), R(rest, 82, 0, 6))
            .Rotate(B.Spine1, R(0, 8), R(sag, -20), R(knees, 25), R(slam, 5), R(rest, 0))
            .Rotate(B.Head, R(0, 0), R(sag, -35), R(knees, 10), R(slam, -30), R(shudder, -20), R(rest, -40, 30, 0))
            .Rotate(B.Upperarm(Side.R), R(0, -5, 0, 12), R(sag, -40, 0, 60), R(knees, -10, 0, 25), R(slam, -150, 0, 40), R(rest, -160, 0, 50))
            .Rotate(B.Upperarm(Side.L), R(0, -5, 0, -12), R(sag, -40, 0, -60), R(knees, -10, 0, -25), R(slam, -120, 0, -55), R(rest, -130, 0, -65))
            .Rotate(B.Thigh(Side.L), R(0, -4), R(knees, -70), R(slam, -20), R(rest, -10))
            .Rotate(B.Thigh(Side.R), R(0, -4), R(knees, -60), R(slam, -25), R(rest, -15))
            .Rotate(B.Calf(Side.L), R(0, 6), R(knees, 100), R(slam, 40), R(rest, 20))
            .Rotate(B.Calf(Side.R), R(0, 6), R(knees, 90), R(slam, 50), R(rest, 30))
            .Event(Step, knees).Event(Step, slam);
    }

    /// <summary>The boss's charge: a roar with arms thrown wide while its lane shows, then a head-down lunge, arms out front.</summary>
    public static Motion Charge()
    {
        List<RotationKey> right = [R(0, -5, 0, 12), R(0.45f, -60, 0, 75, Ease.OutQuad)];
        List<RotationKey> left = [R(0, -5, 0, -12), R(0.45f, -60, 0, -75, Ease.OutQuad)];
        // Adds six keys, from 0.6 to 1.35, stopping short of the lunge so that times keep rising.
        for (var t = 0.6f; t < ChargeLead - 0.1f; t += 0.15f)
        {
            // The key count flips the sign each pass. It starts at two, so the first shake is 7:
            // right pitch -53, left -67; the next swaps them. The arms therefore shake against
            // each other.
            var shake = right.Count % 2 == 0 ? 7f : -7f;
            right.Add(R(t, -60 + shake, 0, 75 - shake));
            left.Add(R(t, -60 - shake, 0, -75 + shake));
        }
        right.AddRange([R(ChargeLead, -90, 0, 30, Ease.OutQuad), R(ChargeLength - 0.5f, -85, 0, 25), R(ChargeLength, -5, 0, 12)]);
        left.AddRange([R(ChargeLead, -90, 0, -30, Ease.OutQuad), R(ChargeLength - 0.5f, -85, 0, -25), R(ChargeLength, -5, 0, -12)]);
        // "hit" comes at 1.5, as the body pitches from -24 to 38 and the lunge begins, not at the
        // end of the run. The lunge pose then holds nearly still until 3.3, and the last 0.5
        // brings the golem upright.
        return new Motion(PowerAttack, ChargeLength).Event(Hit, ChargeLead)
            .Rotate(B.Upperarm(Side.R), [.. right]).Rotate(B.Upperarm(Side.L), [.. left])
            .Rotate(B.Forearm(Side.R), R(0, -20), R(0.45f, -50), R(ChargeLead, -10), R(ChargeLength, -20))
            .Rotate(B.Forearm(Side.L), R(0, -20), R(0.45f, -50), R(ChargeLead, -10), R(ChargeLength, -20))
            .Rotate(B.Spine1, R(0, 8), R(0.45f, -22, 0, 0, Ease.OutQuad), R(ChargeLead - 0.1f, -24), R(ChargeLead, 38, 0, 0, Ease.OutQuad), R(ChargeLength - 0.5f, 36), R(ChargeLength, 8))
            .Rotate(B.Head, R(0, 0), R(0.45f, -35), R(ChargeLead - 0.1f, -38), R(ChargeLead, -5), R(ChargeLength, 0));
    }
}
