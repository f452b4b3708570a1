using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Units.Combat;

/// <summary>The foe the hero has turned to for his swing; while it is held his walk does not turn him away.</summary>
public struct HeroFacingTarget
{
    public Entity target;
    public Transform transform;
}

/// <summary>
/// Turns the hero to the nearest foe within his blade's reach just before he looks for a swing, and keeps him facing
/// it until the hit lands, so a foe at his back or side is struck rather than the air in front of him.
/// </summary>
public sealed class HeroFacingTargetSystem : IRunSystem
{
    [Inject] private readonly Filter<PlayerUnitTag, UnitAttackComponent, LookDirectionComponent>.Without<UnitDeadTag> heroFilter = null!;

    private readonly Collider?[] found = new Collider?[OverlapSearchSettings.BufferSize];

    public void Run()
    {
        foreach (var hero in heroFilter)
        {
            ref var attack = ref hero.Get<UnitAttackComponent>();
            var look = hero.Get<LookDirectionComponent>().transform;
            if (hero.Has<HeroFacingTarget>())
            {
                var held = hero.Get<HeroFacingTarget>();
                var swinging = attack.performingAttack || hero.Has<UnitPerformAttackRequest>();
                if (swinging && IsStanding(held.target) && held.transform.Exists()) Face(look, held.transform.Position);
                else hero.Remove<HeroFacingTarget>();
                continue;
            }

            // Only when the swing search runs this very frame, so the hero turns exactly when he swings.
            if (Clock.FrameCount % UnitAutoAttackInvokeSystem.FrameCheck != 0) continue;
            if (attack.performingAttack || hero.Has<UnitBlockAttackRequest>() || attack.unitBody is not { } body) continue;
            if (Nearest(attack, body) is not { } foe) continue;

            hero.Add(new HeroFacingTarget { target = foe.UnitEntity, transform = foe.cachedTransform });
            Face(look, foe.cachedTransform.Position);
        }
    }

    /// <summary>The nearest living foe on the searched layers within the forward reach of the hero's search, all round him.</summary>
    private UnitViewModel? Nearest(in UnitAttackComponent attack, Transform body)
    {
        var settings = attack.searchSettings;
        var reach = settings.posOffset.Z + (settings.type == ScanType.Box ? settings.boxSize.Z * 0.5f : settings.sphereRadius);
        var centre = body.Position + new Vector3(0f, settings.posOffset.Y, 0f);
        var count = PhysicsWorld.FindInSphere(centre, reach, found!, attack.searchLayer);

        UnitViewModel? nearest = null;
        var best = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var view = found[i]!.SceneObject.GetBehaviour<UnitViewModel>();
            found[i] = null;
            if (view is null || !IsStanding(view.UnitEntity)) continue;
            var offset = view.cachedTransform.Position - body.Position;
            var distance = offset.X * offset.X + offset.Z * offset.Z;
            if (distance >= best) continue;
            best = distance;
            nearest = view;
        }
        return nearest;
    }

    private static bool IsStanding(Entity unit) => unit.IsAlive && !unit.Has<UnitDeadTag>();

    private static void Face(Transform look, Vector3 point)
    {
        var direction = point - look.Position;
        direction.Y = 0f;
        if (direction.LengthSquared() < 1e-6f) return;
        look.Rotation = Transform.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
    }
}
