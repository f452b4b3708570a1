/*
 * Merges two equal swords in a bag and checks, frame by frame, the show that hides the new item
 * until it ends. A test fills cells 0 and 1, picks an animation template while the scene opens,
 * then drags one cell onto the other with Release. From there it steps the frames itself and reads
 * the running show through Shown. The timings hold only because Release runs a single frame after
 * the drop.
 */
using System.Numerics;
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Merge;

namespace Tindermoss.Tests.Game.Merge;

[Collection("Runtime")]
public sealed class MergeAnimationTests : BagArena
{
    public static TheoryData<string, float> Shows => new() { { "separate", 0.3f }, { "popup", 0.1f } };

    [Theory]
    [MemberData(nameof(Shows))]
    public void The_new_item_is_hidden_while_the_show_plays_then_appears_selected_and_the_show_is_gone(string show, float seconds)
    {
        Put(0, swords[0]);
        Put(1, swords[0]);
        Open(() => bag.mergeAnimationTemplate = show == "separate" ? MergeAnimations.Separate : MergeAnimations.Popup);
        var selected = new List<CellContentDrawer>();
        MergeItemSelection.ItemSelected += selected.Add;

        Release(CellPoint(0), CellPoint(1));
        var drawer = Cell(1).cellDrawer!;
        Assert.Same(swords[1], Cell(1).content);
        Assert.NotNull(Shown());
        var frames = 0;
        // The cap of 60 frames ends the loop when the picture never appears, leaving the verdict
        // to the assertions below.
        while (!drawer.cellImage.Enabled && frames < 60)
        {
            Frames(1);
            frames++;
        }

        Assert.InRange(frames / (float)Clock.TargetFrameRate, seconds - 0.03f, seconds + 0.05f);
        Assert.Equal([drawer], selected);
        Frames(1);
        Assert.Null(Shown());
        // The stars outlive the show and then clear away too.
        Frames(60);
        Assert.DoesNotContain(bag.animateRoot.Transform.Children, c => c.Owner.Name == "Stars");
        Assert.Empty(errors);
    }

    [Fact]
    public void The_separating_show_springs_its_halves_apart_by_a_twentieth_of_the_screen_and_claps_them_back()
    {
        Put(0, swords[0]);
        Put(1, swords[0]);
        Open(() => bag.mergeAnimationTemplate = MergeAnimations.Separate);

        Release(CellPoint(0), CellPoint(1));
        var halves = Shown()!.GetBehaviour<MergeAnimationSeparateItems>()!;
        // The drop's own frame was the first of the spring.
        Frames((int)(MergeAnimationSeparateItems.OutSeconds * Clock.TargetFrameRate) - 1);
        Assert.Equal(64f, halves.first.Position.Length(), 1f);
        Assert.Equal(-halves.first.Position, halves.second.Position);
        Assert.Same(swords[0].icon, halves.first.Sprite);
        Frames((int)(MergeAnimationSeparateItems.BackSeconds * Clock.TargetFrameRate));
        Assert.Equal(Vector2.Zero, halves.first.Position);
    }

    /// <summary>
    /// Finds the show by its behaviour, not its name, and gives null once it has left the animation
    /// root.
    /// </summary>
    private SceneObject? Shown() =>
        bag.animateRoot.Transform.Children.Select(c => c.Owner).FirstOrDefault(o => o.GetBehaviour<IMergeAnimation>() is not null);

    /// <summary>A drag that stops at the drop, so the frames after it can be counted.</summary>
    private static void Release(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        Frames(1);
        // The pointer covers a quarter of the way per frame, so the drag is seen moving before the
        // drop at i = 4.
        for (var i = 1; i <= 4; i++)
        {
            Pointer.MoveTo(Vector2.Lerp(from, to, i / 4f));
            Frames(1);
        }
        Pointer.Release(to);
        Frames(1);
    }
}
