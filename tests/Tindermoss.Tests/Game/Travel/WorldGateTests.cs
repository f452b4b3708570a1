/*
 * Tests the gate between worlds, the buttons that lead to a world, and the mine gold shown on
 * them. OpenGate places a gate tied to the SkeletonBoss key in a TravelArena, with a loader whose
 * load step notes the requested scene in loads. Gate tests then walk the hero in or kill a boss
 * through Die, step time, and compare the gate, the saved progress and the hero's components. The
 * button tests build their own buttons and take their state from preferences, the registered table
 * and MineGoldSource.
 */
using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Tests.Game.Travel;

[Collection("Runtime")]
public sealed class WorldGateTests : RuntimeTest
{
    private static readonly Vector3 GateAt = new(0, 0, 20);
    private static readonly SceneDefinition NextWorld = new("NextWorld", () => { });

    private TeleportationEntry gate = null!;
    private LoadScene loader = null!;
    private readonly List<SceneDefinition> loads = [];

    private TravelArena OpenGate(bool bossDead, Action? save = null) => TravelArena.Open(_ =>
    {
        loader = new SceneObject("Loader").AddBehaviour<LoadScene>(l =>
        {
            l.loadInStart = false;
            l.loadTableData = false;
            l.startLoad = definition => { loads.Add(definition); return new SceneLoad(definition); };
        });
        var portal = new SceneObject("WorldGate");
        portal.Transform.Position = GateAt;
        portal.AddBehaviour<BoxVolume>(b => { b.IsTrigger = true; b.Size = new Vector3(3, 3, 3); });
        gate = portal.AddBehaviour<TeleportationEntry>(g =>
        {
            g.sceneTeleportTo = NextWorld;
            g.loadScene = loader;
            g.nextSceneId = 1;
            g.endPointTag = "Arrival";
            g.bossWorldKey = "SkeletonBoss";
        });
    }, () =>
    {
        // A stored 0 means the boss is dead. With no entry he counts as alive, which is how the
        // other case is set up.
        if (bossDead) Preferences.SetInt("SkeletonBoss_isAlive", 0);
        save?.Invoke();
    });

    private void WalkIn(TravelArena arena)
    {
        arena.MoveHero(GateAt);
        TravelArena.Frames(2);
    }

    [Fact]
    public void A_gate_does_nothing_while_its_boss_lives_even_in_the_first_second_when_it_still_stands_open()
    {
        // The gate is still active after the first frame, so shutting it cannot be what stops the
        // hero; he is refused because the boss lives.
        var arena = OpenGate(bossDead: false);
        Assert.True(gate.SceneObject.ActiveSelf);
        WalkIn(arena);

        Assert.Empty(loads);
        Assert.False(loader.IsLoading);
        Assert.Equal(0, ProgressionData.LastReachedWorld);
        Assert.Equal("", TeleportationState.CurrentTeleportationState);
        Assert.False(arena.Hero.Has<UnitApplyDamageBlock>());
        TravelArena.Seconds(1.1f);
        Assert.False(gate.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// In the first row the next world is new: the reached world rises from 0 to 1 and the zone
    /// falls from 2 to 0. In the second, world 1 was already reached, so it stays 1 and zone 3 is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 0)]
    [InlineData(1, 3, 1, 3)]
    public void Entering_the_open_gate_records_the_next_world_shields_the_hero_and_loads_it(int reached, int zone, int reachedAfter, int zoneAfter)
    {
        var arena = OpenGate(bossDead: true, () =>
        {
            ProgressionData.LastReachedWorld = reached;
            ProgressionData.PlayerZone = zone;
        });
        // By this time a gate with a living boss has shut, so still being active shows that the
        // dead boss keeps it open.
        TravelArena.Seconds(1.1f);
        Assert.True(gate.SceneObject.ActiveSelf);
        WalkIn(arena);

        Assert.Equal([NextWorld], loads);
        Assert.Equal(reachedAfter, ProgressionData.LastReachedWorld);
        Assert.Equal(zoneAfter, ProgressionData.PlayerZone);
        Assert.Equal(1, ProgressionData.LastOpenedWorld);
        Assert.Equal("Arrival", TeleportationState.CurrentTeleportationState);
        Assert.True(gate.inTeleport);
        Assert.True(arena.Hero.Has<UnitApplyDamageBlock>());
    }

    [Fact]
    public void The_gate_opens_three_seconds_after_its_own_boss_dies_and_not_for_another_boss()
    {
        var arena = OpenGate(bossDead: false);
        TravelArena.Seconds(1.1f);
        Assert.False(gate.SceneObject.ActiveSelf);

        Die(arena, "MiniBoss");
        // Longer than the three-second delay, so a gate that answered to any boss would be open by
        // now.
        TravelArena.Seconds(3.2f);
        Assert.False(gate.SceneObject.ActiveSelf);

        Die(arena, "SkeletonBoss");
        // 174 frames, then 12 more: the gate opens between about 2.9 and 3.1 seconds after the
        // death.
        TravelArena.Seconds(2.9f);
        Assert.False(gate.SceneObject.ActiveSelf);
        TravelArena.Seconds(0.2f);
        Assert.True(gate.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A button is usable when its worldId is at most the reached world: world 1 with 1 reached and
    /// world 0 with 2 reached pass, world 2 with 1 reached does not.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 0, true)]
    public void A_world_button_is_usable_once_its_world_is_reached(int reached, int worldId, bool usable)
    {
        UiWorldTeleportationButton world = null!;
        TravelArena.Open(_ =>
        {
            var button = TravelArena.Button("World");
            world = button.SceneObject.AddBehaviour<UiWorldTeleportationButton>(w => { w.button = button; w.worldId = worldId; w.scene = NextWorld; });
        }, () => ProgressionData.LastReachedWorld = reached);

        Assert.Equal(usable, world.button!.Interactable);
    }

    [Fact]
    public void The_current_worlds_button_shows_its_mines_gold_out_of_all_they_hold_at_their_bought_levels()
    {
        var sheet = new GlobalTableData();
        foreach (var id in new[] { "A", "B" })
        {
            sheet.parameters["Mine_" + id + "_MaxUpgradeAmount"] = 2;
            sheet.parameters["Mine_" + id + "_UpgradeCost"] = 50;
            sheet.parameters["Mine_" + id + "_MaxUpgradePercent"] = 0;
        }
        BuiltinResources.Register(TableLoader.AssetName, () => sheet);
        var mine = new HeldGold { CurrentGoldAmount = 35 };
        SceneObject panel = null!;
        WorldBadge here = null!, there = null!;
        TravelArena.Open(_ =>
        {
            panel = new SceneObject("WorldPanel");
            here = WorldButton(panel, 0);
            there = WorldButton(panel, 1);
            panel.SetActive(false);
        }, () => ProgressionData.LastReachedWorld = 1);
        // One source supplies all the gold on show, while the capacity is summed over two mine
        // presets, 100 for A and 50 for B, which gives 35/150.
        MineGoldSource.Add(mine);

        panel.SetActive(true);
        // No frame is stepped after the panel is switched on, so the figures have to be filled in
        // as it becomes active.
        Assert.Equal("35/150", here.Text.Text);
        Assert.Equal(35f / 150f, here.Fill.Fill, 4);
        Assert.True(here.Badge.ActiveSelf);
        Assert.False(there.Badge.ActiveSelf);

        mine.CurrentGoldAmount = 50;
        TravelArena.Seconds(0.35f);
        Assert.Equal("50/150", here.Text.Text);

        // Mine A bought up to its second level while the panel was shut: it holds twice as much.
        panel.SetActive(false);
        // A stored level of 1 raises A from 100 to 200, so the total is 200 + 50 = 250.
        Preferences.SetInt("TavernLevelID_A", 1);
        panel.SetActive(true);
        Assert.Equal("50/250", here.Text.Text);
    }

    private static WorldBadge WorldButton(SceneObject panel, int worldId)
    {
        var button = TravelArena.Button("World" + worldId, panel.Transform);
        var badge = new SceneObject("MineGold", button.Transform);
        var text = badge.AddBehaviour<Label>();
        var fill = new SceneObject("Fill", badge.Transform).AddBehaviour<Image>();
        // Both buttons get the same two mines, so a hidden badge on world 1 is due to the world
        // and not to missing presets.
        button.SceneObject.AddBehaviour<UiWorldTeleportationButton>(w =>
        {
            w.button = button;
            w.worldId = worldId;
            w.scene = NextWorld;
            w.mineGoldStored = badge;
            w.goldStoredProgressText = text;
            w.goldFillingImage = fill;
            w.minePresets.Add(new EquipmentGUIPreset { equipmentType = EquipmentType.Mine, additionalIndex = "A", affectionMultiplier = 100 });
            w.minePresets.Add(new EquipmentGUIPreset { equipmentType = EquipmentType.Mine, additionalIndex = "B", affectionMultiplier = 50 });
        });
        return new WorldBadge(text, fill, badge);
    }

    private sealed record WorldBadge(Label Text, Image Fill, SceneObject Badge);

    /// <summary>A mine as the world buttons read it, holding whatever the test says.</summary>
    private sealed class HeldGold : IMineGold
    {
        public float CurrentGoldAmount { get; set; }
    }

    /// <summary>A boss's death as the death systems see it: the boss's marker and a death request on his entity.</summary>
    private static void Die(TravelArena arena, string key)
    {
        // The key alone links this boss to a gate. He is given no view or health, and the request
        // waits until the caller steps frames.
        var boss = arena.World.NewEntity();
        boss.Add(new UnitComponent { key = key });
        boss.Add(new UnitBossDeathComponent());
        boss.Add(new UnitDeathRequest());
    }
}
