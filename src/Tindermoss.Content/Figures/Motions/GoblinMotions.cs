using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Tweens;
using static Tindermoss.Content.Figures.Motions.Clips;
using B = Tindermoss.Content.Figures.Kit.BonePaths;

namespace Tindermoss.Content.Figures.Motions;

/// <summary>
/// The goblins move like the shore's dead, hunched and loping, and add a flinch when struck and the shaman's cast:
/// the staff raised and shaken while the marks fill, then brought down as the fire lands.
/// </summary>
public static class GoblinMotions
{
    private const float HurtLength = 0.42f;
    private const float HurtPeak = 0.07f;
    private const float CastRaise = 0.45f;
    private const float CastHit = 1.7f;
    private const float CastLength = 2.5f;

    public static IReadOnlyList<Motion> For(Proportions p, StrikeStyle style, float windUp = 1f, bool caster = false)
    {
        List<Motion> motions = [.. SkeletonMotions.For(p, style, windUp), Hurt()];
        if (caster) motions.Add(Cast());
        return motions;
    }

    /// <summary>A snap back from the blow, arms flung out, then a sag back into the crouch.</summary>
    public static Motion Hurt() => new Motion(Clips.Hurt, HurtLength)
        .Rotate(B.Spine1, R(0, 14), R(HurtPeak, -20, 0, 6, Ease.OutQuad), R(HurtLength, 14))
        .Rotate(B.Head, R(0, -12), R(HurtPeak, -34, 10, 0, Ease.OutQuad), R(HurtLength, -12))
        .Rotate(B.Upperarm(Side.R), R(0, -15, 0, 18), R(HurtPeak, -45, 0, 55, Ease.OutQuad), R(HurtLength, -15, 0, 18))
        .Rotate(B.Upperarm(Side.L), R(0, -25, 0, -24), R(HurtPeak, -45, 0, -55, Ease.OutQuad), R(HurtLength, -25, 0, -24))
        .Rotate(B.Forearm(Side.R), R(0, -30), R(HurtPeak, -60), R(HurtLength, -30))
        .Rotate(B.Forearm(Side.L), R(0, -40), R(HurtPeak, -60), R(HurtLength, -40));

    /// <summary>Both arms lift the staff high, it shakes while the ground is marked, and it is driven down on "hit".</summary>
    public static Motion Cast()
    {
        const float slam = CastHit, follow = CastHit + 0.2f;
        var cast = new Motion(PowerAttack, CastLength).Event(Hit, slam);
        List<RotationKey> right = [R(0, -15, 0, 18), R(CastRaise, -165, 0, 15, Ease.OutQuad)];
        List<RotationKey> spine = [R(0, 14), R(CastRaise, -14)];
        // A tremble of the raised arms while the marks fill: the warning is in the body too.
        for (var t = CastRaise + 0.15f; t < slam - 0.2f; t += 0.15f)
        {
            var shake = right.Count % 2 == 0 ? 6f : -6f;
            right.Add(R(t, -165 + shake, 0, 15 - shake));
            spine.Add(R(t, -14 - shake * 0.5f));
        }
        right.AddRange([R(slam - 0.2f, -175, 0, 12, Ease.InQuad), R(slam, -60, 0, 14, Ease.OutQuad), R(follow, -50, 0, 16), R(CastLength, -15, 0, 18)]);
        spine.AddRange([R(slam - 0.2f, -18, 0, 0, Ease.InQuad), R(slam, 30, 0, 0, Ease.OutQuad), R(follow, 34), R(CastLength, 14)]);
        return cast.Rotate(B.Upperarm(Side.R), [.. right]).Rotate(B.Spine1, [.. spine])
            .Rotate(B.Upperarm(Side.L), R(0, -25, 0, -24), R(CastRaise, -150, 0, -40), R(slam - 0.2f, -160, 0, -35), R(slam, -40, 0, -60), R(CastLength, -25, 0, -24))
            .Rotate(B.Forearm(Side.R), R(0, -30), R(CastRaise, -10), R(slam, 0), R(CastLength, -30))
            .Rotate(B.Forearm(Side.L), R(0, -40), R(CastRaise, -20), R(slam, -10), R(CastLength, -40))
            .Rotate(B.Head, R(0, -12), R(CastRaise, -30), R(slam - 0.2f, -35), R(slam, 10), R(CastLength, -12));
    }
}
