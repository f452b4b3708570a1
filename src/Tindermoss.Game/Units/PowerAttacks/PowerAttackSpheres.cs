using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>Makes and removes the short-lived damaging spheres of power attacks, which hit like units through the swing systems.</summary>
public static class PowerAttackSpheres
{
    private const float SwingBlock = 60f;

    /// <summary>A sphere under the root, ready to hit for the damage; none without a template or a world.</summary>
    public static (Entity entity, SceneObject? view) Spawn(Template? template, Transform root, float damage)
    {
        if (template is null) return (Entity.Null, null);
        var view = template.Instantiate(root);
        var marker = view.GetBehaviour<EntityMarker>();
        var entity = marker?.Convert() ?? Entity.Null;
        if (!entity.IsAlive) return (entity, view);
        // Sphere templates carry no parameters of their own, so the damage set here is the one that lands; their
        // attack provider, applied at the start of the next run, brings the search shape and the hit.
        entity.GetOrAdd<UnitAttackComponent>().canPerform = true;
        entity.GetOrAdd<UnitParametersComponent>().damage = damage;
        // One strike per sphere: the periodic search would otherwise swing it again before it is gone.
        entity.GetOrAdd<UnitBlockAttackRequest>().Timer = SwingBlock;
        return (entity, view);
    }

    public static void Remove((Entity entity, SceneObject? view) sphere)
    {
        if (sphere.entity.IsAlive) sphere.entity.Destroy();
        SceneObject.Destroy(sphere.view);
    }
}
