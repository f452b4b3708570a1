/*
 * Holds the figure catalogue to the layout and motions that the rest of the game looks up by name.
 * The theories take figure names, instantiate each template from FigureCatalogue.All and examine
 * the model, which is the root's first child. Two of them check bone paths and child order, and
 * one plays every animator state to check its tracks and events. The plain tests cover the timing
 * of blows and runs, and equipment worn on a knight.
 */
using Tindermoss.Content.Figures;
using Tindermoss.Content.Figures.Equipment;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class FiguresTests : IDisposable
{
    public FiguresTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    /// <summary>
    /// Theory data carries names, not templates, so each case is listed by its figure; the tests
    /// turn the name back into a template through FigureCatalogue.All.
    /// </summary>
    public static TheoryData<string> Humanoids => [.. FigureCatalogue.Humanoids.Select(t => t.Name)];

    /// <summary>
    /// Adds the pet levels to both groups, so a pet too must be found by name in
    /// FigureCatalogue.All.
    /// </summary>
    public static TheoryData<string> Animated => [.. FigureCatalogue.Humanoids.Concat(FigureCatalogue.Beasts).Concat(Pet.Levels).Select(t => t.Name)];

    public static TheoryData<string> Beasts => [.. FigureCatalogue.Beasts.Select(t => t.Name)];

    [Theory]
    [MemberData(nameof(Humanoids))]
    public void Every_humanoid_has_the_bone_paths_and_the_model_layout(string name)
    {
        var root = FigureCatalogue.All[name].Instantiate();

        var model = root.Transform.GetChild(0);
        Assert.All(BonePaths.Humanoid, path => Assert.True(model.Find(path) is not null, $"{name} lacks {path}"));
        // Compares the whole list in order, so an extra, missing or moved child of the model fails
        // here.
        Assert.Equal(["RigPelvis", BonePaths.SpeechBubble, "Body"], model.Children.Select(c => c.Owner.Name));
        Assert.True(model.Find(BonePaths.SpeechBubble)!.Position.Y > model.Find(BonePaths.HeadAnchor)!.Position.Y);
    }

    [Theory]
    [MemberData(nameof(Beasts))]
    public void Every_beast_has_the_four_legged_bone_tree_and_the_model_layout(string name)
    {
        var model = FigureCatalogue.All[name].Instantiate().Transform.GetChild(0);

        Assert.All(FourLegs.Paths, path => Assert.True(model.Find(path) is not null, $"{name} lacks {path}"));
        Assert.Equal([FourLegs.Trunk, BonePaths.SpeechBubble, "Body"], model.Children.Select(c => c.Owner.Name));
    }

    [Theory]
    [MemberData(nameof(Animated))]
    public void Every_track_finds_its_bone_and_every_event_lies_inside_its_clip(string name)
    {
        var root = FigureCatalogue.All[name].Instantiate();
        var model = root.Transform.GetChild(0);
        var animator = model.Owner.GetBehaviour<Animator>()!;

        foreach (var state in animator.StateNames)
        {
            // With no fade and a forced restart, Base.Current is this state's own motion when it
            // is read on the next line.
            animator.Play(state, fade: 0f, restart: true);
            var motion = animator.Base.Current!;
            // Track paths are resolved from the model, so a renamed bone shows up here with the
            // state that drives it.
            Assert.All(motion.Tracks, track => Assert.True(model.Find(track.Path) is not null, $"{name} {state} drives a missing {track.Path}"));
            Assert.All(motion.Events, e => Assert.InRange(e.Time, 0f, motion.Length));
        }
    }

    [Fact]
    public void Blows_land_on_a_hit_event_after_the_wind_up_and_runs_step_twice()
    {
        List<Motion> clips = [.. HumanMotions.For(Proportions.Knight)];
        // Goes through every strike style, so a newly added one is held to the same timing without
        // a change here.
        foreach (var style in Enum.GetValues<StrikeStyle>()) clips.AddRange(SkeletonMotions.For(Bones.Skeleton, style, windUp: 1.5f, rush: true));

        foreach (var clip in clips.Where(c => c.Name is Clips.Attack or Clips.PowerAttack))
        {
            // Demands exactly one hit event. In a clip one second long it has to fall between 0.2
            // s and 0.75 s.
            var hit = Assert.Single(clip.Events, e => e.Name == Clips.Hit);
            // A blow needs a wind-up before it lands and a follow-through after.
            Assert.InRange(hit.Time, clip.Length * 0.2f, clip.Length * 0.75f);
        }
        foreach (var clip in clips.Where(c => c.Name is Clips.Run or Clips.Rush))
        {
            Assert.True(clip.Looping);
            Assert.Equal(2, clip.Events.Count(e => e.Name == Clips.Step));
        }
    }

    [Fact]
    public void Each_kind_has_five_levels_and_wearing_one_replaces_the_last()
    {
        Assert.All(FigureCatalogue.Equipment.Values, levels => Assert.True(levels.Count >= 5));
        Assert.True(Pet.Levels.Count >= 5);
        var knight = Knight.Template.Instantiate();
        var model = knight.Transform.GetChild(0);

        foreach (var (kind, levels) in FigureCatalogue.Equipment)
        {
            var worn = Equip.Wear(model, kind, levels[^1]);
            // Runs a frame between wearing the piece and counting what hangs on the anchor.
            Runtime.Frame();

            var anchor = model.Find(Equip.AnchorOf(kind))!;
            // The piece just worn must be the anchor's only child, so anything left hanging from
            // before fails the test.
            Assert.Same(worn.Transform, Assert.Single(anchor.Children));
            Assert.Equal(levels[^1].Name, worn.Name);
        }
    }
}
