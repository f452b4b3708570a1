/*
 * Checks the particle effects that show on the hero for an upgrade and for a power attack, by
 * their timing and by how many are visible. The constructor registers two templates as presets,
 * loads a knight and sets up the ECS systems by hand, so Run has to drive the engine and those
 * systems together. A test adds an event to the hero, runs for a while and counts the active
 * effects among the knight's children.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Presentation.Effects;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Tests.Game.Presentation.Effects;

[Collection("Runtime")]
public sealed class HeroEffectsTests : RuntimeTest
{
    private static readonly Template Burst = new("Burst", parent => new SceneObject("Burst", parent));
    // Made at nothing, as the game's aura is, so only a wrong return would show it full-size on a later use.
    private static readonly Template Aura = new("Aura", parent =>
    {
        var aura = new SceneObject("Aura", parent);
        aura.Transform.LocalScale = Vector3.Zero;
        return aura;
    });

    private readonly World world = new();
    private readonly SystemList systems;
    private Transform knight = null!;
    private Entity hero;

    public HeroEffectsTests()
    {
        Clock.SetTargetFrameRate(60);
        // Registered before Init, since the preset systems further down depend on it.
        BuiltinResources.Register("ParticlePresets", () => new ParticlePresets { playerParticleOnUpgrade = Burst, playerParticleOnPowerAttack = Aura });
        Load("Effects", () =>
        {
            knight = new SceneObject("Knight").Transform;
            knight.Owner.AddBehaviour<UnitViewModel>(v => v.cachedTransform = knight);
        });
        // The one-frame types come after the system that reads them, so an event is seen once and
        // is gone when the run ends. That is why GetOrAdd gives a new event each time.
        systems = new SystemList(world).Add(new ConversionSystem()).Add(new ParticlePresetsInitializeSystem()).Add(new PlayerParticleEffectsSystem())
            .OneFrame<PlayerParticleEffectOnUpgradeEvent>().OneFrame<UnitPowerAttackInvokeEvent>();
        systems.Init();
        hero = world.NewEntity();
        hero.Add(new PlayerUnitTag());
        hero.Add(new UnitComponent { cachedViewmodel = knight.Owner.GetBehaviour<UnitViewModel>()! });
    }

    [Fact]
    public void Upgrades_in_successive_runs_give_overlapping_bursts_on_the_knight_each_gone_three_seconds_later()
    {
        hero.GetOrAdd<PlayerParticleEffectOnUpgradeEvent>();
        Run(0.5f);
        hero.GetOrAdd<PlayerParticleEffectOnUpgradeEvent>();
        Run(0.1f);
        // The first burst is 0.6 s old here and the second 0.1 s, so the second did not replace
        // the first.
        Assert.Equal(2, Shown("Burst"));

        Run(2.3f);
        Assert.Equal(2, Shown("Burst"));
        // Up to 2.9 s both are shown. This brings the first to 3.1 s and the second to 2.6 s, so
        // one remains; the last 0.5 s takes the second to 3.1 s.
        Run(0.2f);
        Assert.Equal(1, Shown("Burst"));
        Run(0.5f);
        Assert.Equal(0, Shown("Burst"));
    }

    [Fact]
    public void The_power_aura_comes_half_a_second_late_grows_in_holds_and_shrinks_away_and_grows_from_nothing_next_time()
    {
        // The second round catches an aura that comes back from its first use with the wrong size.
        for (var use = 0; use < 2; use++)
        {
            hero.GetOrAdd<UnitPowerAttackInvokeEvent>();
            Run(0.45f);
            Assert.Equal(0, Shown("Aura"));
            Run(0.1f);
            // Single throws unless exactly one aura is visible, so this also rules out a doubled
            // effect.
            var aura = Single("Aura");
            Assert.True(aura.LocalScale.X < 0.5f, $"use {use} starts at {aura.LocalScale.X}");
            Run(0.3f);
            // At 0.85 s after the event the aura has its full size; at 1.75 s, below, it is gone.
            Assert.Equal(Vector3.One, aura.LocalScale);
            Run(0.9f);
            Assert.Equal(0, Shown("Aura"));
        }
    }

    private void Run(float seconds)
    {
        // The 60 must match the frame rate set in the constructor. Rounding keeps a product just
        // under a whole number from losing a frame, so 0.1 s is 6 frames.
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            Runtime.Frame();
            systems.Run();
        }
    }

    /// <summary>
    /// Looks only at direct children of the knight, and leaves out those that are switched off.
    /// </summary>
    private int Shown(string name) => Children().Count(c => c.Owner.Name == name && c.Owner.ActiveInHierarchy);

    private Transform Single(string name) => Children().Single(c => c.Owner.Name == name && c.Owner.ActiveInHierarchy);

    private IEnumerable<Transform> Children() => Enumerable.Range(0, knight.ChildCount).Select(knight.GetChild);
}
