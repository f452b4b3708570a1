/*
 * Plays the arrival quest in a whole game started by GameHost, stepping frames and then reading
 * the live scene, the hero's entity and the quest progress. One test follows a new game from the
 * ship's deck to the beach and on through a relaunch, one checks the view after each frame of the
 * scene, and one relaunches before the quest is complete. Parts, Hero and Live look things up
 * through the static Runtime.ActiveScene and WorldHolder.World, so they are called once the world
 * scene is up. Quest progress outlives a relaunch and decides whether the arrival plays again.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Markers;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Playtest.Host;
using RenderCamera = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Tests.Game.Quests.Arrival;

/// <summary>
/// xUnit runs the classes of one collection one after another, which these need because the active
/// scene, the world and the quest progress are static and shared.
/// </summary>
[Collection("Runtime")]
public sealed class ArrivalSceneTests
{
    private const string QuestId = "Quest_Arrival";
    // On the sand a few steps past the jetty's root.
    private static readonly Vector3 Beach = new(0f, 0f, -1f);

    [Fact]
    public void A_new_game_sails_in_holds_the_hero_on_deck_walks_him_to_the_rail_jumps_him_ashore_and_hands_back_the_game()
    {
        using var game = GameHost.Start();
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene");
        game.StepSeconds(1f);
        var hero = Hero();
        var root = hero.Get<UnitComponent>().cachedViewmodel.cachedTransform;
        var (hud, sailing, moored, follow) = Parts();
        // Both points are children of the ship, so they travel with it, and their positions are
        // read afresh in each comparison below.
        var deck = Runtime.ActiveScene.FindObject("ArrivalShip")!.Transform.Find("ShipPlayerTarget")!;
        var rail = Runtime.ActiveScene.FindObject("ArrivalShip")!.Transform.Find("PlayerMoveTarget")!;

        Assert.False(hud.ActiveSelf);
        Assert.True(sailing.ActiveSelf);
        Assert.False(moored.ActiveSelf);
        Assert.True(follow.SceneObject.ActiveSelf);
        Assert.False(RenderCamera.Main!.Enabled);
        Assert.True(QuestProgression.GetQuestStarted(QuestId));
        // The ship has come in to its mooring by now, carrying him on its deck.
        game.StepSeconds(2.2f);
        // About 3.2 s have been stepped since the world scene came up, which is still inside the
        // 3.5 s he is held.
        Assert.True(Vector3.Distance(root.Position, deck.Position) < 0.05f, $"{root.Position} is off the deck at {deck.Position}");

        // Held on deck until 3.5 s after he appeared, then walked towards the rail until the jump.
        game.StepUntil(() => Vector3.Distance(root.Position, deck.Position) > 0.05f, 4f, "the walk to the rail");
        var left = root.Position;
        game.StepSeconds(0.5f);
        Assert.True(MathF.Abs(root.Position.Y - deck.Position.Y) < 0.15f, $"he is at {root.Position}, off the deck at {deck.Position}");
        // Half a second has to bring him more than 0.5 nearer, a mean speed above one unit a
        // second. Measuring towards the rail also fails a walk that goes the wrong way.
        Assert.True(Vector3.Distance(root.Position, rail.Position) < Vector3.Distance(left, rail.Position) - 0.5f,
            $"he walked from {left} only to {root.Position}, the rail being at {rail.Position}");

        // In the air he faces where he leaps, whichever way the ship lies.
        var model = hero.Get<UnitComponent>().cachedViewmodel.modelTransform!;
        // Walking keeps him within 0.15 of the deck's height, so a rise of 0.8 can only be the
        // jump.
        game.StepUntil(() => root.Position.Y > deck.Position.Y + 0.8f, 3f, "the jump");
        var inFlight = root.Position;
        var facing = model.Yaw;
        game.StepUntil(() => QuestProgression.GetQuestCompleteStatus(QuestId), 6f, "the end of the arrival");
        // Completion of the quest marks the landing, so this is the rest of the leap from the
        // point sampled in the air.
        var leap = root.Position - inFlight;
        // Smallest angle between his yaw and the leap's heading, where yaw 0 looks along +Z. The
        // wrapping keeps the two sides of north close: a yaw of 350 against a heading of 10 gives
        // 340, then 880, then 160, then -20, so he is off by 20 degrees and not by 340.
        var off = MathF.Abs(((facing - MathF.Atan2(leap.X, leap.Z) * 180f / MathF.PI) % 360f + 540f) % 360f - 180f);
        Assert.True(off < 10f, $"he faced {facing} degrees on a leap towards {leap}");
        Assert.True(hud.ActiveSelf);
        Assert.False(follow.SceneObject.ActiveSelf);
        Assert.True(RenderCamera.Main!.Enabled);
        // Ashore: well clear of the rail he jumped from, standing on something rather than sinking, and free to walk.
        var landed = root.Position;
        game.StepSeconds(0.5f);
        Assert.True(Vector2.Distance(new(landed.X, landed.Z), new(rail.Position.X, rail.Position.Z)) > 2f, $"he landed at {landed}, by the rail at {rail.Position}");
        Assert.True(Vector3.Distance(landed, root.Position) < 0.05f && landed.Y > rail.Position.Y - 0.5f, $"he landed at {landed} and is now at {root.Position}");
        Assert.True(hero.Get<MovableComponent>().characterController!.Enabled);
        // The story goes on at once: the village's task is on the panel and its marker is up.
        Assert.True(QuestProgression.GetQuestStarted("Shore_FreeVillage1"));
        Assert.Equal("Free the village", Assert.Single(Live<QuestTaskDisplayComponent>()).viewModel.labelTextContainer!.textUi!.Text);
        Assert.Contains(Live<QuestMarkerComponent>(), m => m.questTag == "Shore_FreeVillage1");
        // Off the jetty by its ramp, both on the walkable grid, which is what a path ashore is found on, and on foot.
        var path = new List<Vector3>();
        // The order matters: a path is searched only when both ends were found within 0.5 of the
        // grid, as the search starts from the sampled points and not from the raw positions.
        Assert.True(WalkableLand.Sample(landed, 0.5f, out var from) && WalkableLand.Sample(Beach, 0.5f, out var to)
            && WalkableLand.FindPath(from, to, path), $"no way from {landed} on the jetty to the beach");
        game.Press(Key.W);
        game.StepSeconds(2.5f);
        game.Release(Key.W);
        Assert.True(root.Position.Z > Beach.Z, $"he walked from {landed} only to {root.Position}");

        game.Relaunch();
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene again");
        game.StepSeconds(2f);
        (hud, sailing, moored, follow) = Parts();
        // The finished quest is remembered, so the pieces stand the other way round from a new
        // game. Parts was called again because the earlier variables belong to the scene from
        // before the relaunch.
        Assert.True(hud.ActiveSelf);
        Assert.False(sailing.ActiveSelf);
        Assert.True(moored.ActiveSelf);
        Assert.False(follow.SceneObject.ActiveSelf);
        Assert.True(RenderCamera.Main!.Enabled);
        // The moored ship rides the swell as the sailing one did.
        var hull = moored.Transform.Find("Hull")!;
        var roll = hull.LocalRotation;
        game.StepSeconds(0.8f);
        // The dot product of two rotations is the cosine of half the angle between them, and its
        // sign carries no meaning, hence the absolute value. Anything below 0.999999 is a turn of
        // more than about 0.16 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(roll, hull.LocalRotation)) < 0.999999f, "the moored ship lies still");
    }

    [Fact]
    public void The_scene_camera_keeps_the_hero_and_the_beach_in_frame_all_through_the_arrival_with_the_signs_put_away()
    {
        using var game = GameHost.Start();
        // The pattern is false for null too, so this keeps stepping while the world scene has yet
        // to load, and the checks begin with the arrival's early frames.
        game.StepUntil(() => Runtime.ActiveScene.FindObject("ArrivalShip") is { ActiveSelf: true }, 10f, "the arrival ship");
        var root = Hero().Get<UnitComponent>().cachedViewmodel.cachedTransform;
        var hud = Parts().Hud;
        // The jetty's root, where the beach meets it.
        var beach = new Vector3(0f, 0f, -4f);
        var frames = 0;
        while (!QuestProgression.GetQuestCompleteStatus(QuestId))
        {
            game.Step();
            // Gives up after 720 steps, twelve seconds at 60 a second, so a stuck quest fails the
            // test and does not hang it. The loop condition is read before the step, so the frame
            // that completes the quest is checked as well.
            Assert.True(frames++ < 60 * 12, "the arrival never ended");
            // While the scene plays, the buildings' price signs would crowd the view from the water; the village's cry for help may show.
            Assert.False(!hud.ActiveSelf && PinnedSigns().Any(r => r.Enabled), $"a building's sign shows without the HUD in frame {frames}");
            // Fetched anew in each frame, because the view passes from the scene camera to the
            // main one when the arrival ends.
            var camera = RenderCamera.Current!;
            foreach (var (point, what) in new[] { (root.Position + Vector3.UnitY, "the hero"), (beach, "the beach") })
            {
                var seen = camera.WorldToScreen(point);
                // A point behind the camera can still project to coordinates inside the screen, so
                // the depth has to be positive too.
                Assert.True(seen.Z > 0f && seen.X > 0f && seen.X < Screen.Width && seen.Y > 0f && seen.Y < Screen.Height,
                    $"{what} at {point} is out of frame at {seen} in frame {frames}, the camera at {camera.Transform.Position}");
            }
        }
        // The village's signs are back with the HUD.
        Assert.Contains(PinnedSigns(), r => r.Enabled);
    }

    /// <summary>
    /// The query is lazy and runs afresh for each caller, so it reflects the scene and the signs of
    /// that moment. The object's name narrows it to buildings, which leaves the village's cry for
    /// help out.
    /// </summary>
    private static IEnumerable<InterfaceRoot> PinnedSigns() =>
        Runtime.ActiveScene.FindAll<InterfaceRoot>(includeInactive: false).Where(r => r.SceneObject.Name == "BuildingIcon" && r.SceneObject.GetBehaviour<WorldAnchor>() is not null);

    [Fact]
    public void A_relaunch_in_the_middle_of_the_arrival_plays_it_again_from_the_start()
    {
        using var game = GameHost.Start();
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene");
        // Two seconds in he is still held on deck, so the quest is started but not complete when
        // the game goes down.
        game.StepSeconds(2f);
        game.Relaunch();
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene again");
        game.StepSeconds(1f);
        var (hud, sailing, moored, _) = Parts();
        Assert.False(hud.ActiveSelf);
        Assert.True(sailing.ActiveSelf);
        Assert.False(moored.ActiveSelf);
        Assert.False(QuestProgression.GetQuestCompleteStatus(QuestId));
        game.StepUntil(() => QuestProgression.GetQuestCompleteStatus(QuestId), 9f, "the end of the replayed arrival");
        Assert.True(hud.ActiveSelf);
    }

    /// <summary>
    /// Yields the component of each entity that has a T. They are structs, so callers get copies to
    /// read, and changing one does not reach the world.
    /// </summary>
    private static IEnumerable<T> Live<T>() where T : struct
    {
        foreach (var entity in Filter.Create<Filter<T>>(WorldHolder.World!)) yield return entity.Get<T>();
    }

    /// <summary>
    /// First throws when there is no hero yet, so call it only after the world scene has spawned
    /// him.
    /// </summary>
    private static Entity Hero() => Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();

    /// <summary>
    /// Finds inactive pieces too, which the tests rely on, as the HUD is off during the arrival and
    /// the sailing ship after it. The moored ship is reached through its parent, Landing, and
    /// Single insists on exactly one CameraFollow in the scene.
    /// </summary>
    private static (SceneObject Hud, SceneObject Sailing, SceneObject Moored, CameraFollow Follow) Parts()
    {
        var scene = Runtime.ActiveScene;
        return (scene.FindObject("HudRoot")!, scene.FindObject("ArrivalShip")!, scene.FindObject("Landing")!.Transform.Find("Ship")!.Owner,
            scene.FindAll<CameraFollow>(includeInactive: true).Single());
    }
}
