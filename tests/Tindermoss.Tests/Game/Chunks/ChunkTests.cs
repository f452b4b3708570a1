using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Tests.Game.Buildings;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Chunks;

[Collection("Runtime")]
public sealed class ChunkTests : RuntimeTest
{
    private static readonly string[] Row = ["Field_A", "Field_B", "Field_C"];

    private readonly Dictionary<string, SceneObject> grounds = [];

    private BuildingArena OpenRow(MemorySaveMedium? save = null, bool keepSave = false, int cost = 7, Action? extra = null)
    {
        var table = Row.SelectMany((id, i) => new[] { (id + ChunkInitSystem.OrderSuffix, (float)i), (id + FixableObjectBase.CostSuffix, (float)cost) }).ToArray();
        return BuildingArena.Open(_ =>
        {
            grounds.Clear();
            for (var i = 0; i < Row.Length; i++) grounds[Row[i]] = ChunkField.Chunk(Row[i], i);
            extra?.Invoke();
        }, save, keepSave, table);
    }

    private static void Pay(BuildingArena arena, int index, int frames = 240)
    {
        arena.WalkTo(ChunkField.At(index));
        CombatArena.Frames(frames);
        arena.WalkTo(BuildingArena.Outside);
    }

    [Fact]
    public void Chunks_open_for_buying_one_after_another_and_each_pops_its_ground_in()
    {
        var arena = OpenRow();
        arena.Purse = 1000;

        Assert.Equal([true, false, false], Row.Select(id => ChunkField.Trigger(id).Enabled));
        Assert.All(Row, id => Assert.False(ChunkField.Cost(id).ActiveSelf));
        Assert.All(grounds.Values, g => Assert.False(g.ActiveSelf));

        // The second one is locked: walking onto it does nothing.
        Pay(arena, 1);
        Assert.Equal(1000, arena.Purse);

        // The first one shows its price as the hero arrives, counts down from the start and is built.
        Assert.Equal("7", ChunkField.Shown(Row[0]));
        arena.WalkTo(ChunkField.At(0));
        Assert.True(ChunkField.Cost(Row[0]).ActiveSelf);
        Assert.Equal("4", ChunkField.Shown(Row[0]));
        CombatArena.Frames(240);
        arena.WalkTo(BuildingArena.Outside);

        Assert.True(grounds[Row[0]].ActiveSelf);
        Assert.False(ChunkField.Holder(Row[0]).Owner.ActiveSelf);
        Assert.Equal(1, WorldChunks.ChunksBuilt);
        Assert.Equal(0, Preferences.GetInt(Row[0], -1));
        Assert.Equal([true, false], Row.Skip(1).Select(id => ChunkField.Trigger(id).Enabled));

        Pay(arena, 1);
        Pay(arena, 2);
        Assert.All(grounds.Values, g => Assert.True(g.ActiveSelf));
        Assert.Equal(3, WorldChunks.ChunksBuilt);
        Assert.Equal(1000 - 21, arena.Purse);
    }

    [Fact]
    public void A_chunk_paid_off_is_built_even_when_the_hero_leaves_in_the_last_pause()
    {
        var arena = OpenRow(cost: 1);
        arena.Purse = 50;

        arena.WalkTo(ChunkField.At(0));
        CombatArena.Frames(1);
        Assert.Equal(49, arena.Purse);
        arena.WalkTo(BuildingArena.Outside);
        CombatArena.Frames(2);

        // Without the finish on leaving, the chunk would sit at 0 owed, uncounted, and the next one would stay locked.
        Assert.True(grounds[Row[0]].ActiveSelf);
        Assert.Equal(1, WorldChunks.ChunksBuilt);
        Assert.True(ChunkField.Trigger(Row[1]).Enabled);
    }

    [Fact]
    public void What_was_paid_into_a_chunk_survives_a_change_of_world_and_a_relaunch()
    {
        var save = new MemorySaveMedium();
        var arena = OpenRow(save, cost: 100);
        arena.Purse = 1000;
        arena.WalkTo(ChunkField.At(0));
        CombatArena.Frames(2);
        var owed = int.Parse(ChunkField.Shown(Row[0]), System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(owed, 1, 99);

        // Another world loads with the hero still standing on the sign; nothing paused or quit in between.
        OpenRow(keepSave: true, cost: 100);
        Assert.Equal(owed.ToString(System.Globalization.CultureInfo.InvariantCulture), ChunkField.Shown(Row[0]));

        Runtime.Quit();
        Runtime.Shutdown();
        Tindermoss.Engine.Statics.ResetAll();
        OpenRow(save, cost: 100);
        Assert.Equal(owed.ToString(System.Globalization.CultureInfo.InvariantCulture), ChunkField.Shown(Row[0]));
        Assert.False(grounds[Row[0]].ActiveSelf);
    }

    [Fact]
    public void Waiting_objects_follow_their_chunk_and_a_chunk_built_before_the_load_shows_them_without_a_pop()
    {
        var save = new MemorySaveMedium();
        SceneObject first = null!, second = null!, stray = null!;
        var arena = OpenRow(save, extra: () =>
        {
            first = ChunkField.Waiting(Row[0]);
            second = ChunkField.Waiting(Row[1], authoredActive: false);
            stray = ChunkField.Waiting("Nowhere", authoredActive: false);
        });
        SettingsReference.GetSettings()!.chunkItemsHeightTweenCurve = new Curve(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));
        arena.Purse = 1000;
        Assert.False(first.ActiveSelf);
        Assert.False(stray.ActiveSelf);

        arena.WalkTo(ChunkField.At(0));
        CombatArena.Frames(120);
        Assert.True(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        arena.WalkTo(BuildingArena.Outside);
        Runtime.Quit();

        OpenRow(save, extra: () =>
        {
            first = ChunkField.Waiting(Row[0], authoredActive: false);
            second = ChunkField.Waiting(Row[1]);
        });
        SettingsReference.GetSettings()!.chunkItemsHeightTweenCurve = Curve.Constant(1f);
        CombatArena.Frames(5);
        Assert.True(first.ActiveSelf);
        Assert.Equal(0f, first.Transform.Position.Y);
        Assert.True(grounds[Row[0]].ActiveSelf);
        Assert.Equal(Vector3.One, grounds[Row[0]].Transform.LocalScale);
        Assert.False(second.ActiveSelf);
    }

    [Fact]
    public void The_ground_pops_out_along_the_curve_and_the_waiting_object_hops()
    {
        SceneObject waiting = null!;
        var arena = OpenRow(cost: 1, extra: () => waiting = ChunkField.Waiting(Row[0]));
        var settings = SettingsReference.GetSettings()!;
        settings.chunkTweenCurve = Curve.Linear(0f, 1f);
        settings.chunkItemsHeightTweenCurve = new Curve(new CurveKey(0, 0), new CurveKey(0.5f, 2), new CurveKey(1, 0));
        arena.Purse = 10;

        arena.WalkTo(ChunkField.At(0));
        CombatArena.Frames(50);
        var ground = grounds[Row[0]].Transform.LocalScale;
        Assert.InRange(ground.X, 0.3f, 0.9f);
        Assert.Equal(ground.X, ground.Y);
        Assert.Equal(1f, ground.Z);
        Assert.InRange(waiting.Transform.Position.Y, 1f, 2f);

        CombatArena.Seconds(1f);
        Assert.Equal(Vector3.One, grounds[Row[0]].Transform.LocalScale);
        Assert.Equal(0f, waiting.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(3, 0)]  // the fourth chunk: no check
    [InlineData(4, 1)]  // the fifth, even though the earlier four were built in another world
    [InlineData(9, 1)]
    public void Every_fifth_chunk_built_reports_the_frame_rate(int builtBefore, int reports)
    {
        var analytics = new LocalAnalytics();
        Runtime.Services.Bind<IAnalytics>(analytics);
        var arena = OpenRow(cost: 1);
        WorldChunks.ChunksBuilt = builtBefore;
        arena.Purse = 10;

        Pay(arena, 0, 10);

        var checks = analytics.Events.Where(e => e.Kind == AnalyticsEvent.DesignKind).ToList();
        Assert.Equal(reports, checks.Count);
        if (reports == 1) Assert.Equal(($"FPS_Check_{builtBefore + 1}", 60f), (checks[0].Name, checks[0].Value!.Value));
    }
}
