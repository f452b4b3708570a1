/*
 * Tests what follows when a unit's health runs out: the hero's death and revival, the death
 * window, and a boss's death with its save and coins. Units come from CombatArena and are killed
 * either by an enemy's swing or by a UnitHealthChangedRequest sent to the world. The tests step
 * time between checks to pin down when a stage happens. Deaths are counted through static events,
 * and the hero comes back through ResurrectPlayer or the window's button.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Tests.Game.Units.Combat;

[Collection("Runtime")]
public sealed class DeathAndReviveTests : RuntimeTest
{
    [Theory]
    [InlineData(false, 0f, 12f)]
    [InlineData(true, 0f, 0f)]
    public void A_killed_hero_is_held_dead_then_revived_at_his_save_point_or_where_he_fell(bool samePlace, float x, float z)
    {
        var arena = CombatArena.Open(() =>
        {
            var save = new SceneObject("SavePoint");
            save.Transform.Position = new Vector3(0, 0, 12);
            PlayerSpawnPositions.Positions = [save.Transform];
        });
        // One swing of 10 is enough for 8 health. The enemy faces +z from z = -1.5, so its search
        // sphere is centred at z = -0.5 and reaches the hero at 0.
        var hero = arena.Hero(Vector3.Zero, health: 8f);
        arena.Enemy(new Vector3(0, 0, -1.5f), damage: 10f, attacks: true);
        var died = 0;
        UnitPlayerRespawnDeathSystem.PlayerDied += () => died++;

        CombatArena.Seconds(1f);
        Assert.Equal(1, died);
        Assert.True(hero.Has<UnitDeadTag>());
        var view = hero.Get<UnitComponent>().cachedViewmodel;
        Assert.Equal("Default", Layers.NameOf(view.SceneObject.Layer));

        // Dead, he neither takes hits nor is found by searches; the enemy goes on swinging at nothing.
        CombatArena.Seconds(1.5f);
        Assert.Equal(1, died);

        // False sends him to the save point at z = 12 and true leaves him at the origin where he
        // fell; either way the view goes off for a moment and comes back.
        UnitPlayerRespawnDeathSystem.ResurrectPlayer!(samePlace);
        CombatArena.Frames(1);
        Assert.False(view.SceneObject.ActiveSelf);
        CombatArena.Seconds(0.3f);

        Assert.True(view.SceneObject.ActiveSelf);
        Assert.False(hero.Has<UnitDeadTag>());
        Assert.Equal("Player", Layers.NameOf(view.SceneObject.Layer));
        Assert.Equal(new Vector3(x, 0, z), view.Transform.Position with { Y = 0 });
        Assert.Equal(hero.Get<UnitHealthComponent>().max, hero.Get<UnitHealthComponent>().current);
        Assert.Empty(errors);
    }

    [Fact]
    public void The_death_window_opens_after_the_fall_and_its_button_revives_for_free()
    {
        SceneObject window = null!;
        Button button = null!;
        var arena = CombatArena.Open(() =>
        {
            var save = new SceneObject("SavePoint");
            PlayerSpawnPositions.Positions = [save.Transform];
            window = new SceneObject("DeathWindow");
            button = new SceneObject("Revive", window.Transform).AddBehaviour<Button>();
            window.SetActive(false);
            new SceneObject("DeathAd").AddBehaviour<DeathAd>(d => { d.adUi = window; d.freeReviveButton = button; });
        });
        var hero = arena.Hero(new Vector3(3, 0, 3), health: 8f);
        arena.World.SendMessage(new Tindermoss.Game.Units.Health.UnitHealthChangedRequest { unitEntity = hero, change = -50f });

        // 84 frames without the window, then 12 more with it: it opens between about 1.4 and 1.6
        // seconds after the blow.
        CombatArena.Seconds(1.4f);
        Assert.False(window.ActiveSelf);
        CombatArena.Seconds(0.2f);
        Assert.True(window.ActiveSelf);

        button.Click();
        CombatArena.Seconds(0.5f);
        Assert.False(window.ActiveSelf);
        Assert.False(hero.Has<UnitDeadTag>());
        // He fell at (3, 0, 3) and the save point was left at the origin, so this shows he was
        // moved.
        Assert.Equal(Vector3.Zero, hero.Get<UnitComponent>().CachedTransform.Position with { Y = 0 });
        Assert.Empty(errors);
    }

    /// <summary>Keeps the last save written.</summary>
    private sealed class LastSave : ISaveMedium
    {
        public Dictionary<string, PreferenceValue>? Saved { get; private set; }

        public byte[]? Read() => null;

        public byte[]? ReadBackup() => null;

        public void SetAside(string reason) { }

        public bool Write(byte[] contents, out string? error)
        {
            // The contents are checked as they are written, so a save that does not parse fails
            // the assertion here. Saved stays null until the first write and then holds the newest
            // one.
            Assert.True(PreferenceStore.TryParse(contents, out var parsed, out _));
            Saved = parsed;
            error = null;
            return true;
        }
    }

    [Fact]
    public void A_killed_boss_is_saved_dead_at_once_drops_his_coins_from_a_second_and_a_half_and_leaves_his_entity()
    {
        var disk = new LastSave();
        Preferences.Open(disk);
        var arena = CombatArena.Open(settings: new GameSettings { bossDropsAmount = 3 });
        var boss = arena.Unit("Warlord", new Vector3(0, 0, 5), CombatArena.EnemyLayer, health: 50f);
        boss.Add(new BossUnitTag());
        boss.Add(new UnitBossDeathComponent());
        var drops = new List<double>();
        UnitBossDeathComponent.DropDeathLoot = (_, _, _) => drops.Add(Clock.Time);
        var bossDeaths = 0;
        UnitBossDeathSystem.OnBossDeath += () => bossDeaths++;

        arena.World.SendMessage(new UnitHealthChangedRequest { unitEntity = boss, change = -80f });
        CombatArena.Frames(1);
        var died = Clock.Time;
        Assert.Equal(1, bossDeaths);
        // The test itself asks for no save, so an entry on the medium one frame later shows that
        // the death wrote it.
        Assert.Equal(0, disk.Saved!["Warlord_isAlive"].Int);
        Assert.True(boss.Has<UnitDeadTag>() && boss.Has<UnitApplyDamageBlock>());
        var view = boss.Get<UnitComponent>().cachedViewmodel.SceneObject;
        Assert.Equal("Default", Layers.NameOf(view.Layer));

        CombatArena.Seconds(6.4f);
        Assert.Equal(3, drops.Count);
        // Coin i is due 0.1 seconds after the one before, from 1.5: the third, i = 2, must fall
        // between 1.68 and 1.74.
        for (var i = 0; i < 3; i++) Assert.InRange(drops[i] - died, 1.5 + 0.1 * i - 0.02, 1.5 + 0.1 * i + 0.04);
        Assert.True(view.ActiveSelf);

        CombatArena.Seconds(0.2f);
        Assert.False(view.ActiveSelf);
        // Only the body is taken away, between about 6.4 and 6.6 seconds; the entity lives on.
        Assert.True(boss.IsAlive);
        Assert.Equal(1, bossDeaths);
    }
}

