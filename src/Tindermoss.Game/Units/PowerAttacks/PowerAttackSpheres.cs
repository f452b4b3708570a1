using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>Makes and removes the short-lived damaging spheres of power attacks, which hit like units through the swing systems.</summary>
public static class PowerAttackSpheres
{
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
        return (entity, view);
    }

    public static void Remove((Entity entity, SceneObject? view) sphere)
    {
        if (sphere.entity.IsAlive) sphere.entity.Destroy();
        SceneObject.Destroy(sphere.view);
    }
}
