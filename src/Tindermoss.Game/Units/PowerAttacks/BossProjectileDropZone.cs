/*
 * Zones enter a shared static list when enabled, and ProjectileDropPowerAttack drives all those in
 * the list together. For each attack it calls Populate to place and grow the zone, PlayAttackAnim
 * for the strike effect, GetAttackedUnits to learn who stands inside, and Hide to shrink it again.
 * The zone only reports colliders; the damage is dealt by the attack.
 */
using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>One marked spot of ground of the projectile boss's attack: it moves to a random place, warns, strikes and hides.</summary>
public sealed class BossProjectileDropZone : Behaviour
{
    private const int ZoneBufferSize = 50;
    private const float HideTime = 0.6f;
    private const float GrowTime = 0.3f;

    /// <summary>
    /// Shared by all zones and read by the attack, which makes new zones only while this list is
    /// empty.
    /// </summary>
    public static readonly List<BossProjectileDropZone> allDropZones = new(10);

    public OverlapSearchSettings searchSettings = OverlapSearchSettings.Default;
    public float insideCircleDropSize = 10f;
    public ParticleEmitter? attackEffect;
    public int searchLayer;
    public Transform? rootPlace;
    public bool installed;

    private readonly Collider[] found = new Collider[ZoneBufferSize];

    /// <summary>
    /// The list is static and outlives any one scene, so its clearing is registered with Statics.
    /// </summary>
    static BossProjectileDropZone() => Statics.Register(allDropZones.Clear);

    protected override void OnEnabled()
    {
        // The Contains check keeps a zone that is disabled and enabled again from being listed
        // twice. Zones marked installed stay out of the list.
        if (!installed && !allDropZones.Contains(this)) allDropZones.Add(this);
    }

    /// <summary>A zone that goes with its scene leaves the shared list, so the next world's boss builds its own.</summary>
    protected override void OnDestroyed() => allDropZones.Remove(this);

    public void Populate()
    {
        rootPlace = Transform;
        var c = GameRandom.Rules.InsideUnitCircle;
        // The position is relative to the parent. A circle point of (0.5, -0.3) with a drop size
        // of 10 lands at x 5, z -3, just above the ground at 0.1.
        rootPlace.LocalPosition = new Vector3(c.X * insideCircleDropSize, 0.1f, c.Y * insideCircleDropSize);
        // Random delay and size keep the zones from appearing in step. At the latest a zone is
        // full-grown after about 0.7 s: 0.4 of delay and 0.3 of growth.
        _ = Grow(rootPlace, GameRandom.Rules.Range(0.2f, 0.4f), GameRandom.Rules.Range(0.7f, 1.3f));
    }

    public void PlayAttackAnim() => attackEffect?.Play();

    public void Hide()
    {
        if (rootPlace is not null) Tweening.Scale(rootPlace, Vector3.Zero, HideTime);
    }

    public List<Collider> GetAttackedUnits()
    {
        var hits = new List<Collider>();
        if (rootPlace is null) return hits;
        // The search fills the reused buffer, so one zone reports at most 50 colliders.
        var count = searchSettings.type == ScanType.Box
            ? searchSettings.OverlapBox(found!, searchLayer, rootPlace)
            : searchSettings.OverlapSphere(found!, searchLayer, rootPlace);
        // Only the first count slots belong to this search; later ones may still hold colliders of
        // an earlier one.
        for (var i = 0; i < count; i++)
        {
            if (found[i] is not null) hits.Add(found[i]);
        }
        return hits;
    }

    private static async Sequence Grow(Transform place, float delay, float size)
    {
        await Wait.Seconds(delay);
        // The zone may have been destroyed during the delay, so it is checked before the tween
        // starts.
        if (place.Exists()) Tweening.Scale(place, new Vector3(size), GrowTime);
    }
}
