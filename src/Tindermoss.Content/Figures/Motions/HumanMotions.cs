using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Tweens;
using static Tindermoss.Content.Figures.Motions.Clips;
using B = Tindermoss.Content.Figures.Kit.BonePaths;

namespace Tindermoss.Content.Figures.Motions;

/// <summary>The knight's and villagers' motions: breathing idle, a weighty run, a sword slash, a spin slam, a fall and a jump.</summary>
/// <remarks>Turns are in degrees; a negative pitch swings a hanging limb forward, a positive roll lifts the right arm out.</remarks>
public static class HumanMotions
{
    private const float IdleLength = 2.4f;
    private const float RunLength = 0.56f;
    private const float AttackLength = 0.72f;
    private const float AttackHit = 0.25f;
    private const float PowerLength = 1.15f;
    private const float PowerHit = 0.64f;
    private const float DeathLength = 1.4f;
    private const float JumpLength = 0.8f;

    private static readonly string Pelvis = B.Pelvis;
    private static readonly string Spine1 = B.Spine1;
    private static readonly string Spine3 = B.Spine3;
    private static readonly string Ribcage = B.Ribcage;
    private static readonly string Head = B.Head;

    /// <summary>All six, idle first, for a figure of the given measures.</summary>
    public static IReadOnlyList<Motion> For(Proportions p) => [Idle(p), Run(p), Attack(p), PowerAttack(p), Death(p), Jump(p)];

    /// <summary>The few a villager needs: no weapon work.</summary>
    public static IReadOnlyList<Motion> Villager(Proportions p) => [Idle(p), Run(p), Death(p)];

    public static Motion Idle(Proportions p)
    {
        var h = p.HipHeight;
        const float half = IdleLength / 2f;
        return new Motion(Clips.Idle, IdleLength, looping: true)
            .Move(Pelvis, Hip(0, h, 0), Hip(half, h, -0.018f), Hip(IdleLength, h, 0))
            .Rotate(Spine3, R(0, 0), R(half, 4), R(IdleLength, 0))
            .Rotate(Head, R(0, 3, 0, 0), R(half, -3, 4, 2), R(IdleLength, 3, 0, 0))
            .Rotate(B.Upperarm(Side.R), R(0, 8, 0, 14), R(half, 6, 0, 17), R(IdleLength, 8, 0, 14))
            .Rotate(B.Upperarm(Side.L), R(0, -4, 0, -10), R(half, -6, 0, -14), R(IdleLength, -4, 0, -10))
            .Rotate(B.Forearm(Side.R), R(0, -22), R(half, -26), R(IdleLength, -22))
            .Rotate(B.Forearm(Side.L), R(0, -25), R(half, -30), R(IdleLength, -25))
            .Rotate(B.Thigh(Side.L), R(0, -2, 0, -3), R(half, -6, 0, -3), R(IdleLength, -2, 0, -3))
            .Rotate(B.Thigh(Side.R), R(0, -2, 0, 3), R(half, -6, 0, 3), R(IdleLength, -2, 0, 3))
            .Rotate(B.Calf(Side.L), R(0, 4), R(half, 12), R(IdleLength, 4))
            .Rotate(B.Calf(Side.R), R(0, 4), R(half, 12), R(IdleLength, 4));
    }

    public static Motion Run(Proportions p)
    {
        var h = p.HipHeight;
        const float q = RunLength / 4f;
        float[] t = [0, q, 2 * q, 3 * q, RunLength];
        var run = new Motion(Clips.Run, RunLength, looping: true)
            // Lowest as a foot lands, highest as the legs pass: the bob that gives the run its weight.
            .Move(Pelvis, Hip(t[0], h, -0.05f, 0, Ease.OutQuad), Hip(t[1], h, 0.03f, 0, Ease.InQuad), Hip(t[2], h, -0.05f, 0, Ease.OutQuad), Hip(t[3], h, 0.03f, 0, Ease.InQuad), Hip(t[4], h, -0.05f))
            .Rotate(Pelvis, R(t[0], 0, -10), R(t[2], 0, 10), R(t[4], 0, -10))
            .Rotate(Spine1, R(t[0], 16, 0), R(t[1], 12), R(t[2], 16), R(t[3], 12), R(t[4], 16))
            .Rotate(Ribcage, R(t[0], 0, 14), R(t[2], 0, -14), R(t[4], 0, 14))
            .Rotate(Head, R(t[0], -14), R(t[1], -10), R(t[2], -14), R(t[3], -10), R(t[4], -14))
            .Event(Step, t[0]).Event(Step, t[2]);
        Legs(run, Side.L, t, 0);
        Legs(run, Side.R, t, 2);
        // The arms swing against the legs: the right comes forward with the left foot.
        run.Rotate(B.Upperarm(Side.R), R(t[0], -50, 0, 12), R(t[2], 35, 0, 14), R(t[4], -50, 0, 12))
            .Rotate(B.Upperarm(Side.L), R(t[0], 35, 0, -14), R(t[2], -50, 0, -12), R(t[4], 35, 0, -14))
            .Rotate(B.Forearm(Side.R), R(t[0], -70), R(t[2], -35), R(t[4], -70))
            .Rotate(B.Forearm(Side.L), R(t[0], -35), R(t[2], -70), R(t[4], -35));
        return run;
    }

    /// <summary>A stride for one leg; the other leg runs half a cycle behind.</summary>
    private static void Legs(Motion run, Side side, float[] t, int shift)
    {
        // A long reach forward and a high kick behind: a short stride reads as a shuffle from the play camera.
        float[] thigh = [-50, -10, 38, -26];
        float[] calf = [8, 28, 85, 110];
        float[] foot = [-8, 10, 25, -10];
        RotationKey Key(float[] values, int i) => R(t[i], values[(i + shift) % 4], 0, 0, Ease.Linear);
        run.Rotate(B.Thigh(side), Key(thigh, 0), Key(thigh, 1), Key(thigh, 2), Key(thigh, 3), Key(thigh, 4))
            .Rotate(B.Calf(side), Key(calf, 0), Key(calf, 1), Key(calf, 2), Key(calf, 3), Key(calf, 4))
            .Rotate(B.Foot(side), Key(foot, 0), Key(foot, 1), Key(foot, 2), Key(foot, 3), Key(foot, 4));
    }

    /// <summary>A flat slash right to left: a coiled wind-up, a sweep that lands on "hit", and a follow-through that settles.</summary>
    public static Motion Attack(Proportions p)
    {
        var h = p.HipHeight;
        // The sweep crosses the hero's front exactly on "hit", then carries on round with the arm still long.
        const float coil = 0.17f, strike = AttackHit, follow = 0.36f, hold = 0.46f;
        return new Motion(Clips.Attack, AttackLength)
            .Move(Pelvis, Hip(0, h, 0), Hip(coil, h, -0.05f, -0.03f), Hip(strike, h, -0.08f, 0.08f, Ease.OutQuad), Hip(hold, h, -0.06f, 0.06f), Hip(AttackLength, h, 0))
            .Rotate(Spine1, R(0, 0), R(coil, -4, 34, 0, Ease.InQuad), R(strike, 16, -18, 0, Ease.OutQuad), R(follow, 14, -46), R(hold, 10, -40), R(AttackLength, 0))
            .Rotate(Head, R(0, 0), R(coil, 0, -24), R(strike, -10, 26), R(follow, -10, 30), R(AttackLength, 0))
            .Rotate(B.Upperarm(Side.R), R(0, 8, 0, 14), R(coil, 0, 80, 78, Ease.InQuad), R(strike, 0, 5, 82, Ease.OutQuad), R(follow, 0, -70, 76), R(hold, 0, -72, 64), R(AttackLength, 8, 0, 14))
            .Rotate(B.Forearm(Side.R), R(0, -22), R(coil, -20), R(strike, 0), R(follow, -4), R(hold, -12), R(AttackLength, -22))
            .Rotate(B.Upperarm(Side.L), R(0, -4, 0, -10), R(coil, -55, 0, -20), R(strike, 30, 0, -35), R(hold, 20, 0, -30), R(AttackLength, -4, 0, -10))
            .Rotate(B.Forearm(Side.L), R(0, -25), R(coil, -60), R(strike, -30), R(AttackLength, -25))
            .Rotate(B.Thigh(Side.L), R(0, 0), R(coil, -10), R(strike, -38), R(hold, -34), R(AttackLength, 0))
            .Rotate(B.Calf(Side.L), R(0, 4), R(coil, 15), R(strike, 40), R(hold, 36), R(AttackLength, 4))
            .Rotate(B.Thigh(Side.R), R(0, 0), R(coil, 12), R(strike, 24), R(hold, 22), R(AttackLength, 0))
            .Rotate(B.Calf(Side.R), R(0, 4), R(coil, 20), R(strike, 28), R(AttackLength, 4))
            .Event(Hit, AttackHit);
    }

    /// <summary>A crouch, a leaping whole turn with the blade held out, and a slam down that lands on "hit".</summary>
    public static Motion PowerAttack(Proportions p)
    {
        var h = p.HipHeight;
        // The blade meets the ground on the very frame of "hit".
        const float crouch = 0.26f, apex = 0.45f, land = PowerHit, hold = 0.8f;
        return new Motion(Clips.PowerAttack, PowerLength)
            .Move(Pelvis, Hip(0, h, 0), Hip(crouch, h, -0.14f), Hip(apex, h, 0.3f, 0, Ease.OutQuad), Hip(land, h, -0.14f, 0, Ease.InQuad), Hip(hold, h, -0.1f), Hip(PowerLength, h, 0))
            // A whole turn keyed in thirds, so each stretch is the short way round.
            .Rotate(Pelvis, R(0, 0), R(crouch, 0, 40, 0, Ease.InQuad), R(0.38f, 0, -80, 0, Ease.Linear), R(0.5f, 0, -200, 0, Ease.Linear), R(0.6f, 0, -320, 0, Ease.OutQuad), R(land, 0, -360), R(PowerLength, 0))
            .Rotate(Spine1, R(0, 0), R(crouch, 12, 30), R(apex, 0, 0), R(land, 34, -10, 0, Ease.OutQuad), R(hold, 30, -10), R(PowerLength, 0))
            .Rotate(B.Upperarm(Side.R), R(0, 8, 0, 14), R(crouch, 0, 70, 70), R(apex, 0, -10, 88), R(land, -100, 0, 20, Ease.OutQuad), R(hold, -90, 0, 20), R(PowerLength, 8, 0, 14))
            .Rotate(B.Forearm(Side.R), R(0, -22), R(crouch, -20), R(apex, 0), R(land, 20), R(PowerLength, -22))
            .Rotate(B.Upperarm(Side.L), R(0, -4, 0, -10), R(crouch, -30, 0, -40), R(apex, 0, 0, -80), R(land, 20, 0, -50), R(PowerLength, -4, 0, -10))
            .Rotate(B.Thigh(Side.L), R(0, 0), R(crouch, -45), R(apex, -60), R(land, -50), R(hold, -40), R(PowerLength, 0))
            .Rotate(B.Calf(Side.L), R(0, 4), R(crouch, 80), R(apex, 100), R(land, 70), R(hold, 60), R(PowerLength, 4))
            .Rotate(B.Thigh(Side.R), R(0, 0), R(crouch, -20), R(apex, -40), R(land, 20), R(hold, 15), R(PowerLength, 0))
            .Rotate(B.Calf(Side.R), R(0, 4), R(crouch, 60), R(apex, 100), R(land, 60), R(hold, 50), R(PowerLength, 4))
            .Event(Step, land - 0.02f)
            .Event(Hit, PowerHit);
    }

    /// <summary>A recoil, a buckle at the knees, a fall onto the back with a small bounce, then stillness.</summary>
    public static Motion Death(Proportions p)
    {
        var h = p.HipHeight;
        const float recoil = 0.15f, buckle = 0.45f, fall = 0.82f, bounce = 0.97f, rest = 1.15f;
        var lying = p.HeadRadius * 0.9f;
        return new Motion(Clips.Death, DeathLength)
            .Move(Pelvis, Hip(0, h, 0), Hip(recoil, h, 0.02f, -0.05f), Hip(buckle, h, -h * 0.35f, -0.1f), Hip(fall, h, lying - h, -0.3f, Ease.InQuad), Hip(bounce, h, lying - h + 0.06f, -0.32f), Hip(rest, h, lying - h, -0.33f))
            .Rotate(Pelvis, R(0, 0), R(recoil, -8), R(buckle, -15), R(fall, -88, 0, 0, Ease.InQuad), R(bounce, -80), R(rest, -90, 0, 6))
            .Rotate(Spine1, R(0, 0), R(recoil, -20), R(buckle, 15), R(fall, 0), R(rest, -4))
            .Rotate(Head, R(0, 0), R(recoil, -30), R(buckle, 20), R(fall, -10), R(bounce, 10), R(rest, 0, 30, 10))
            .Rotate(B.Upperarm(Side.R), R(0, 8, 0, 14), R(recoil, -30, 0, 50), R(buckle, 10, 0, 30), R(fall, -40, 0, 80), R(rest, -20, 0, 85))
            .Rotate(B.Upperarm(Side.L), R(0, -4, 0, -10), R(recoil, -30, 0, -50), R(buckle, 10, 0, -30), R(fall, -40, 0, -80), R(rest, -20, 0, -85))
            .Rotate(B.Thigh(Side.L), R(0, 0), R(buckle, -60), R(fall, -25), R(rest, -10, 0, -8))
            .Rotate(B.Thigh(Side.R), R(0, 0), R(buckle, -40), R(fall, -35), R(rest, -25, 0, 8))
            .Rotate(B.Calf(Side.L), R(0, 0), R(buckle, 100), R(fall, 30), R(rest, 10))
            .Rotate(B.Calf(Side.R), R(0, 0), R(buckle, 80), R(fall, 50), R(rest, 40))
            .Event(Step, fall);
    }

    public static Motion Jump(Proportions p)
    {
        var h = p.HipHeight;
        const float crouch = 0.12f, launch = 0.24f, apex = 0.4f, land = 0.6f;
        return new Motion(Clips.Jump, JumpLength)
            .Move(Pelvis, Hip(0, h, 0), Hip(crouch, h, -0.13f), Hip(launch, h, 0.3f, 0, Ease.OutQuad), Hip(apex, h, 0.42f, 0, Ease.InQuad), Hip(land, h, -0.12f), Hip(JumpLength, h, 0))
            .Rotate(Spine1, R(0, 0), R(crouch, 22), R(launch, -6), R(apex, 10), R(land, 20), R(JumpLength, 0))
            .Rotate(B.Upperarm(Side.R), R(0, 8, 0, 14), R(crouch, 40, 0, 15), R(launch, -150, 0, 25), R(apex, -120, 0, 30), R(land, -30, 0, 35), R(JumpLength, 8, 0, 14))
            .Rotate(B.Upperarm(Side.L), R(0, -4, 0, -10), R(crouch, 40, 0, -15), R(launch, -150, 0, -25), R(apex, -120, 0, -30), R(land, -30, 0, -35), R(JumpLength, -4, 0, -10))
            .Rotate(B.Thigh(Side.L), R(0, 0), R(crouch, -40), R(launch, -5), R(apex, -60), R(land, -40), R(JumpLength, 0))
            .Rotate(B.Thigh(Side.R), R(0, 0), R(crouch, -40), R(launch, 5), R(apex, -45), R(land, -40), R(JumpLength, 0))
            .Rotate(B.Calf(Side.L), R(0, 0), R(crouch, 80), R(launch, 10), R(apex, 100), R(land, 80), R(JumpLength, 0))
            .Rotate(B.Calf(Side.R), R(0, 0), R(crouch, 80), R(launch, 30), R(apex, 90), R(land, 80), R(JumpLength, 0))
            .Event(Step, land);
    }
}
