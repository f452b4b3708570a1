/*
 * Execute locks the hero's normal attack, empties the button's charge through a reset event and
 * starts the Strike sequence. Strike waits out the wind-up, spawns a damaging sphere under the
 * hero with camera shake and sword trail, and unlocks the attack. After a further 0.4 s it clears
 * up, so the whole sequence lasts 0.9 s from the press.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>The hero's power attack: half a second after the press he strikes all around him for twice his damage.</summary>
public sealed class PlayerPowerAttack : PowerAttackResult
{
    private const float WindUp = 0.5f;
    private const float StrikeTime = 0.4f;
    private const float SwingBlock = 0.8f;
    private const float ShakeTime = 0.2f;
    private static readonly Vector3 Lift = new(0f, 1f, 0f);

    public Entity playerEntity;

    public override void Execute(ref Entity unit)
    {
        playerEntity = unit;
        // Stays false through the wind-up; Strike sets it back once the sphere is out.
        unit.Get<UnitAttackComponent>().canPerform = false;
        // PlayerPowerAttackChargingSystem answers this event by emptying and hiding the button.
        unit.GetOrAdd<PlayerPowerAttackResetEvent>();
        unit.GetOrAdd<UnitBlockAttackRequest>().Timer = SwingBlock;
        _ = Strike(unit, unit.Get<UnitParametersComponent>());
    }

    /// <summary>The damage is the hero's at the press, not at the strike.</summary>
    private static async Sequence Strike(Entity hero, UnitParametersComponent pressed)
    {
        await Wait.Seconds(WindUp);
        var settings = SettingsReference.GetSettings() ?? new GameSettings();
        var root = hero.Get<UnitComponent>().CachedTransform;
        // A hero with 12 damage at the press gets a sphere of 24. The sphere hangs under his
        // transform and so moves with him.
        var sphere = PowerAttackSpheres.Spawn(settings.attackSphere, root, 2f * pressed.damage);

        hero.GetOrAdd<PlayerCameraShakingRequest>().timer = ShakeTime;
        SceneObject? trail = null;
        if (settings.playerSwordTrailFxLarge is { } trailTemplate)
        {
            // The trail comes from the pool and has to go back there, so it is kept until the end
            // of the sequence.
            trail = ObjectPool.Take(trailTemplate, root);
            trail.Transform.Position += Lift;
            var model = hero.Get<UnitComponent>().cachedViewmodel.modelTransform;
            // Without a living model the trail keeps the rotation it came with.
            if (model.Exists()) trail.Transform.Rotation = model!.Rotation;
        }
        hero.Get<UnitAttackComponent>().canPerform = true;

        // The sphere and the trail must outlive the strike long enough for the hit to land and be
        // seen.
        await Wait.Seconds(StrikeTime);
        ObjectPool.Return(trail);
        PowerAttackSpheres.Remove(sphere);
    }
}
