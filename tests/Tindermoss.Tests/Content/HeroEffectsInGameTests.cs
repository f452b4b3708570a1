/*
 * Steps the booted game and looks for the hero's effects by the names of their templates. Input or
 * an event component added to his entity sets each effect off, and the following steps give the
 * game's systems time to answer. The helpers then search the drawn emitters or the children of his
 * transform.
 */
using Tindermoss.Content;
using Tindermoss.Content.Effects;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.PowerAttacks;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>The knight's effects and steps on the real shore: his toes find the ground as he runs, his upgrades and power attacks show.</summary>
[Collection("Runtime")]
public sealed class HeroEffectsInGameTests
{
    /// <summary>
    /// Asked for afresh at each use, so it must not be read before the wait for the hero has ended.
    /// </summary>
    private static Entity Hero => PlayerInitializeSystem.PlayerEntity();

    private static Transform Root => Hero.Get<UnitComponent>().CachedTransform;

    [Fact]
    public void The_running_knight_steps_with_both_feet_the_upgrade_bursts_and_the_power_aura_swells()
    {
        using var game = GameHost.Start(boot: Launch.Boot);
        game.StepUntil(() => !PlayerInitializeSystem.PlayerEntity().IsNull, 30, "the hero");
        game.Step(3);

        var dust = Emitters(HeroEffects.FootDust.Name);
        Assert.Equal(2, dust.Count);
        game.Press(Key.D);
        // Keeps the highest voice count over the run, since a short step sound may have ended by
        // the last frame.
        var played = 0;
        for (var i = 0; i < 120; i++)
        {
            game.Step();
            played = Math.Max(played, Mixer.ActiveVoiceCount);
        }
        game.Release(Key.D);
        Assert.True(played > 0, "no step was heard");

        // Adding the event component is the request itself; the burst appears during the steps
        // that follow.
        Hero.GetOrAdd<PlayerParticleEffectOnUpgradeEvent>();
        game.Step(10);
        Assert.Contains(Children(), c => c.Owner.Name == HeroEffects.UpgradeBurst.Name && c.Owner.GetBehaviourInChildren<ParticleEmitter>()!.ParticleCount > 0);

        Hero.GetOrAdd<UnitPowerAttackInvokeEvent>();
        game.StepSeconds(0.9f);
        Assert.Contains(Children(), c => c.Owner.Name == HeroEffects.PowerAura.Name && c.LocalScale.X > 0.9f);
    }

    /// <summary>
    /// Matches the emitter's own name or its parent's, because an effect may carry its emitter on a
    /// child object.
    /// </summary>
    private static List<ParticleEmitter> Emitters(string name) =>
        [.. ParticleEmitter.Drawn.Where(e => e.Transform.Parent?.Owner.Name == name || e.SceneObject.Name == name)];

    /// <summary>
    /// Covers direct children alone, so an effect nested deeper under the hero would not be found.
    /// </summary>
    private static IEnumerable<Transform> Children() => Enumerable.Range(0, Root.ChildCount).Select(Root.GetChild);
}
