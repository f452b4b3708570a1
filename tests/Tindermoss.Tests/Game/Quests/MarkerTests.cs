/*
 * Checks when quest markers appear, when they are removed and where they are drawn, in a small
 * arena with a main camera, a HUD and two target objects. The constructor opens the arena and
 * steps one frame. Each test then sends requests through TaskUtils, spawns the hero, steps frames
 * and reads the markers back with Live. Requests sent before there is a hero wait for him, so the
 * placement tests put goal and hero in place before they step the frames they judge.
 */
using System.Numerics;
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Quests.Markers;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Units;
using Tindermoss.Tests.Game.Zones;
using Xunit;

namespace Tindermoss.Tests.Game.Quests;

[Collection("Runtime")]
public sealed class MarkerTests : RuntimeTest
{
    private ZoneArena arena = null!;
    private Camera camera = null!;
    private SceneObject goal = null!;
    private SceneObject other = null!;

    public MarkerTests()
    {
        // Registered ahead of the arena, so that a lookup of GameSettings while the arena opens or
        // runs finds the marker template.
        BuiltinResources.Register("GameSettings", () => new GameSettings { questMarker = MarkerTemplate.Template });
        arena = ZoneArena.Open(_ =>
        {
            camera = new SceneObject("MainCamera").AddBehaviour<Camera>(c => c.IsMain = true);
            var hud = new SceneObject("Hud");
            hud.AddBehaviour<InterfaceRoot>();
            hud.AddBehaviour<Widget>(w => w.Stretch());
            TaskPanels.Build(hud);
            goal = new SceneObject("Goal");
            other = new SceneObject("Other");
        });
        Frames(1);
    }

    /// <summary>
    /// QuestMarkerComponent is a struct, so the list is a snapshot: call this again after stepping
    /// frames instead of keeping an earlier result.
    /// </summary>
    private List<QuestMarkerComponent> Live()
    {
        var markers = new List<QuestMarkerComponent>();
        foreach (var entity in Filter.Create<Filter<QuestMarkerComponent>>(arena.World)) markers.Add(entity.Get<QuestMarkerComponent>());
        return markers;
    }

    /// <summary>
    /// Gives the arena's hero his view and UnitComponent. Until this is called no marker is shown,
    /// which the first test uses to keep its requests waiting.
    /// </summary>
    private void SpawnHero(Vector3 at)
    {
        var view = new SceneObject("HeroView");
        view.Transform.Position = at;
        arena.Hero().Add(new UnitComponent { cachedViewmodel = view.AddBehaviour<UnitViewModel>(v => v.cachedTransform = view.Transform) });
    }

    /// <summary>A point that the camera, at the origin looking along +z, shows at the given share of the screen.</summary>
    private Vector3 Seen(float x, float y)
    {
        // Each point along the ray falls on the same pixel, so the distance of 10 only has to keep
        // the point in front of the camera.
        var (origin, direction) = camera.ScreenRay(new Vector2(x * Screen.Width, y * Screen.Height));
        return origin + direction * 10f;
    }

    [Fact]
    public void Markers_asked_for_before_the_hero_appear_with_him_and_one_removal_takes_all_of_a_quests_markers_first()
    {
        TaskUtils.SendMarkerRequest("Road", goal, mainQuest: true);
        TaskUtils.SendMarkerRequest("Marsh", other, mainQuest: false);
        TaskUtils.SendMarkerRequest("Dropped", other, mainQuest: false);
        Frames(2);
        // Withdrawn while it still waits for the hero, so this tag must be missing when the other
        // two appear.
        TaskUtils.SendDisposeMarkerRequest("Dropped");
        Frames(2);
        Assert.Empty(Live());

        SpawnHero(Vector3.Zero);
        Frames(1);
        var live = Live();
        Assert.Equal(["Marsh", "Road"], live.Select(m => m.questTag).Order());
        var road = live.Single(m => m.questTag == "Road").viewModel;
        var marsh = live.Single(m => m.questTag == "Marsh").viewModel;
        Assert.Equal("Ui/Markers/MainQuest", road.onscreenImage!.Sprite!.Name);
        Assert.Equal("Ui/Markers/SideQuest", marsh.offscreenImage!.Sprite!.Name);

        // A second marker for the road, then a swap in one run: the removal goes first, so only the new one stays.
        TaskUtils.SendMarkerRequest("Road", other, mainQuest: true);
        Frames(1);
        // A second request with the same tag adds a marker and does not replace the first.
        Assert.Equal(2, Live().Count(m => m.questTag == "Road"));
        // Both go out before the next frame. Were the request handled first, the removal would
        // take all three Road markers and the Single below would find none.
        TaskUtils.SendDisposeMarkerRequest("Road");
        TaskUtils.SendMarkerRequest("Road", goal, mainQuest: true);
        Frames(1);
        var swapped = Assert.Single(Live(), m => m.questTag == "Road");
        Assert.Same(goal, swapped.target);
        Assert.Empty(errors);
    }

    /// <summary>
    /// A negative sx marks the row behind the camera, which no share of the screen can describe. In
    /// the second row the goal is seen at 0.2 of the width but its arrow is held at 0.35, with the
    /// height unchanged.
    /// </summary>
    public static TheoryData<string, float, float, bool, float, float, float> Placements => new()
    {
        // goal's place,           sx,    sy,   off,   x,     y,    turn
        { "the middle",            0.5f,  0.5f, false, 0.5f,  0.5f, 0f },
        { "in view, left of box",  0.2f,  0.5f, true,  0.35f, 0.5f, 180f },
        { "behind the camera",     -1f,   -1f,  true,  0.35f, 0.4f, -90f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_goal_in_the_middle_gets_the_pin_and_any_other_an_arrow_held_in_the_box_and_turned_towards_it(
        string where, float sx, float sy, bool offscreen, float x, float y, float turn)
    {
        // The text only labels the row in the test's name.
        _ = where;
        var at = sx < 0 ? new Vector3(0f, 0f, -10f) : Seen(sx, sy);
        goal.Transform.Position = at;
        // Stepping back from the goal against the wanted bearing makes the goal lie at exactly
        // that angle from the hero. For 180 the direction is (-1, 0, 0), so he stands three units
        // to the +x side.
        SpawnHero(at - Direction(turn) * 3f);
        TaskUtils.SendMarkerRequest("Goal", goal, mainQuest: false);
        Frames(2);

        var marker = Assert.Single(Live());
        Assert.Equal(offscreen, marker.viewModel.offscreen);
        Assert.Equal(offscreen, marker.viewModel.offscreenView!.ActiveSelf);
        Assert.Equal(!offscreen, marker.viewModel.onscreenView!.ActiveSelf);
        Assert.Equal(x * Screen.Width, marker.screenPos.X, 1f);
        Assert.Equal(y * Screen.Height, marker.screenPos.Y, 1f);
        Assert.Equal(turn, marker.rotationVector.Z, 0.5f);
        Assert.Equal(new Vector2(x, y), marker.viewModel.rectTransform!.AnchorMin, new Vector2Comparer(0.002f));
    }

    /// <summary>
    /// Bearings count from +x towards +z. With dx 0 and dz 1 the hero stands at z -14 and the goal
    /// at z -10, so the goal lies along +z and the arrow reads 90.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    public void The_arrow_turns_by_the_goals_bearing_on_the_ground_from_the_hero(float dx, float dz, float turn)
    {
        goal.Transform.Position = new Vector3(0f, 0f, -10f);
        SpawnHero(goal.Transform.Position - new Vector3(dx, 0f, dz) * 4f);
        TaskUtils.SendMarkerRequest("Goal", goal, mainQuest: false);
        Frames(2);
        Assert.Equal(turn, Assert.Single(Live()).rotationVector.Z, 0.5f);
    }

    private static Vector3 Direction(float degrees) =>
        new(MathF.Cos(degrees * MathF.PI / 180f), 0f, MathF.Sin(degrees * MathF.PI / 180f));

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Being within a tolerance is not transitive, so only a constant hash is sure to agree
        /// with Equals.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
