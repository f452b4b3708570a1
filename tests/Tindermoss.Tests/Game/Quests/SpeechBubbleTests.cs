/*
 * Checks speech bubbles from two sides: requests sent to units in an ECS world, and standing
 * bubbles whose typewriter, pop-in, emoji and trigger behaviours run in a plain scene. The unit
 * tests call Open first, which registers the settings holding the Bubble template, then Unit for
 * an entity with a pooled view; they send requests, run frames and read the view's children. The
 * standing tests wire the behaviours by hand and drive them by activation, position or PrintText.
 * Time is advanced by running frames, and the timing checks sit a little before and after the
 * expected moment.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Quests.SpeechBubbles;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Tests.Game.Zones;

namespace Tindermoss.Tests.Game.Quests;

/// <summary>
/// xUnit runs the tests of one collection one after another. These need that, because the object
/// pool, the registered resources and the runtime are reached through static members.
/// </summary>
[Collection("Runtime")]
public sealed class SpeechBubbleTests : RuntimeTest
{
    /// <summary>
    /// Holds just what the helpers look up: BubblesOn finds the view model on the root, and Text
    /// reaches the label through the ValueContainer.
    /// </summary>
    private static readonly Template Bubble = new("Bubble", parent =>
    {
        var root = new SceneObject("Bubble", parent);
        var label = new SceneObject("Text", root.Transform).AddBehaviour<Label>();
        var container = root.AddBehaviour<ValueContainer>(v => v.text = label);
        root.AddBehaviour<SpeechBubbleViewModel>(v => v.valueContainer = container);
        return root;
    });

    /// <summary>
    /// The cached transform is the view's own, so a bubble attached to it turns up among the
    /// children that BubblesOn searches.
    /// </summary>
    private static readonly Template UnitView = new("UnitView", parent =>
    {
        var view = new SceneObject("UnitView", parent);
        view.AddBehaviour<UnitViewModel>(v => v.cachedTransform = view.Transform);
        return view;
    });

    /// <summary>
    /// Two requests in one frame must leave one bubble with the later text. The time checks bracket
    /// its one-second life: still there after 0.9 s, gone after 1.1 s. A pool count of 1 then shows
    /// that no second bubble was made and left behind.
    /// </summary>
    [Fact]
    public void A_unit_says_its_last_line_of_the_frame_in_one_bubble_that_goes_back_after_its_time()
    {
        var arena = Open();
        var (unit, view) = Unit(arena);

        EcsUnitUtils.SendSpeechRequest(unit, "HELP!", 1f);
        EcsUnitUtils.SendSpeechRequest(unit, "THANK YOU!", 1f);
        Runtime.Frame();
        var bubble = Assert.Single(BubblesOn(view));
        Assert.Equal("THANK YOU!", Text(bubble));
        Assert.False(unit.Has<ShowSpeechBubbleRequest>());

        Seconds(0.9f);
        Assert.Single(BubblesOn(view));
        Seconds(0.2f);
        Assert.Empty(BubblesOn(view));
        Assert.Equal(1, ObjectPool.PooledCount(Bubble));

        // No time at all: taken and given back in the same frame.
        EcsUnitUtils.SendSpeechRequest(unit, "...", 0f);
        Runtime.Frame();
        Assert.Empty(BubblesOn(view));
        Assert.Equal(1, ObjectPool.PooledCount(Bubble));
    }

    /// <summary>
    /// The lines last 9999 and 99 seconds, so neither can run out during the test: the first bubble
    /// can go only by being replaced, the second only with its view.
    /// </summary>
    [Fact]
    public void A_new_line_replaces_the_old_bubble_and_a_bubble_leaves_with_its_unit()
    {
        var arena = Open();
        var (unit, view) = Unit(arena);
        EcsUnitUtils.SendSpeechRequest(unit, "HELP! HELP!", 9999f);
        Runtime.Frame();
        EcsUnitUtils.SendSpeechRequest(unit, "THANK YOU!", 99f);
        Runtime.Frame();
        Assert.Equal("THANK YOU!", Text(Assert.Single(BubblesOn(view))));

        // The unit's view goes back to its pool and is taken again for a new unit in the same frame.
        ObjectPool.Return(view.Owner);
        var reused = ObjectPool.Take(UnitView, Vector3.Zero);
        // Because the pool hands back the same object, the old transform also stands for the new
        // unit's view, and the check below would catch a bubble carried over to it.
        Assert.Same(view.Owner, reused);
        Runtime.Frame();
        Assert.Empty(BubblesOn(view));
        // The replaced bubble went back first and was taken again for the new line, so one bubble sits in the pool.
        Assert.Equal(1, ObjectPool.PooledCount(Bubble));
    }

    /// <summary>
    /// With a delay of 0.1 s, "Hi" needs the states "", "H" and "Hi", which fit in the 0.35 s
    /// watched. Loop is not set here, so the restart rests on its default.
    /// </summary>
    [Fact]
    public void The_typewriter_writes_a_letter_per_delay_rests_and_starts_over_and_stops_when_hidden()
    {
        Load("Typing", () => { });
        var label = new SceneObject("Text").AddBehaviour<Label>();
        var typewriter = label.SceneObject.AddBehaviour<TextOutputLetterByLetter>(t => { t.TextMesh = label; t.Message = "Hi"; t.Delay = 0.1f; });
        var calls = new List<string>();
        typewriter.SetOnStarted += () => calls.Add("started");
        typewriter.SetOnCompleted += () => calls.Add("completed");

        typewriter.PrintText();
        var seen = new List<string>();
        // The text is sampled before each frame and stored only when it differs from the last
        // sample, so the list shows the order of the states however many frames each one lasts.
        for (var t = 0f; t < 0.35f; t += Clock.FrameTime)
        {
            if (seen.Count == 0 || seen[^1] != label.Text) seen.Add(label.Text);
            Runtime.Frame();
        }
        Assert.Equal(["", "H", "Hi"], seen);
        Assert.Equal(["started", "completed"], calls);

        // The line was already complete when the loop above ended, so a full rest from here is
        // enough to reach the next start, which clears the label.
        Seconds(TextOutputLetterByLetter.RestAfterLine);
        Assert.Equal(["started", "completed", "started"], calls);
        Assert.Equal("", label.Text);

        label.SceneObject.SetActive(false);
        Seconds(3f);
        Assert.Equal(3, calls.Count);
    }

    /// <summary>
    /// Message is left unset and the label starts as "old", so the clearing must come from
    /// PrintText itself, before a frame has run. Completion is due at 0.2 s: none after 0.15 s, one
    /// after 0.25 s. With Loop off, three more seconds add no other.
    /// </summary>
    [Fact]
    public void An_empty_line_shows_nothing_for_one_delay_then_completes()
    {
        Load("Typing", () => { });
        var label = new SceneObject("Text").AddBehaviour<Label>(l => l.Text = "old");
        var typewriter = label.SceneObject.AddBehaviour<TextOutputLetterByLetter>(t => { t.TextMesh = label; t.Delay = 0.2f; t.Loop = false; });
        var completed = 0;
        typewriter.SetOnCompleted += () => completed++;
        typewriter.PrintText();
        Assert.Equal("", label.Text);
        Seconds(0.15f);
        Assert.Equal(0, completed);
        Seconds(0.1f);
        Assert.Equal(1, completed);
        Seconds(3f);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// NextStop takes the count of characters already written and returns the count after the next
    /// step. In the second row the opening tag is 15 characters long, so the step from 0 ends at
    /// 15, just before the "a".
    /// </summary>
    [Theory]
    [InlineData("ab", 0, 1)]
    [InlineData("<color=#FF0000>a</color>", 0, 15)]  // the opening tag is written whole
    [InlineData("a<b", 1, 2)]                        // a lone bracket is only a letter
    public void Markup_is_typed_in_one_step(string message, int shown, int next) =>
        Assert.Equal(next, TextOutputLetterByLetter.NextStop(message, shown));

    /// <summary>
    /// The pop-in takes 0.5 s, so typing has not begun at 0.25 s but has at 0.55 s. Three letters
    /// at 0.05 s each are then well done within the last half second. The emoji is hidden when
    /// typing starts, not when the bubble appears, hence the check that it is still active at 0.25
    /// s.
    /// </summary>
    [Fact]
    public void A_bubble_pops_in_then_types_and_its_emoji_wait_for_the_whole_line()
    {
        Load("Bubble", () => { });
        var (bubble, typewriter, emoji) = StandingBubble("Hey");
        bubble.SetActive(true);
        Assert.Equal(Vector3.Zero, bubble.Transform.LocalScale);
        Seconds(0.25f);
        Assert.False(typewriter.IsPrinting);
        Assert.True(emoji.ActiveSelf);

        Seconds(0.3f);
        Assert.Equal(Vector3.One, bubble.Transform.LocalScale);
        Assert.True(typewriter.IsPrinting);
        Assert.False(emoji.ActiveSelf);
        Seconds(0.5f);
        Assert.Equal("Hey", typewriter.TextMesh!.Text);
        Assert.True(emoji.ActiveSelf);
    }

    /// <summary>
    /// At 20 units the hero is well outside the trigger of radius 3; at zero he is inside it.
    /// Coming back during the shrink must cancel the hiding without growing the bubble again, so
    /// its scale may end at most 0.1 above the size it had shrunk to.
    /// </summary>
    [Fact]
    public void The_frightened_villagers_bubble_shows_while_the_hero_is_near_and_stays_if_he_comes_back_mid_shrink()
    {
        SceneObject bubble = null!, hero = null!;
        Load("Villager", () =>
        {
            bubble = StandingBubble("HELP!").bubble;
            var villager = new SceneObject("Villager");
            villager.AddBehaviour<SphereVolume>(v => { v.IsTrigger = true; v.Radius = 3f; });
            villager.AddBehaviour<ScaredCitizenUnitTrigger>(t => t.SpeechBubble = bubble);
            hero = new SceneObject("Hero") { Tag = "Player" };
            hero.Transform.Position = new Vector3(20, 0, 0);
            hero.AddBehaviour<SphereVolume>(v => v.Radius = 0.5f);
        });
        Seconds(0.1f);
        Assert.False(bubble.ActiveSelf);

        hero.Transform.Position = Vector3.Zero;
        Seconds(1f);
        Assert.True(bubble.ActiveSelf);
        Assert.Equal(Vector3.One, bubble.Transform.LocalScale);

        hero.Transform.Position = new Vector3(20, 0, 0);
        Seconds(0.1f);
        var shrunk = bubble.Transform.LocalScale.X;
        // Proves that the shrink is really under way and not over; otherwise the return below
        // would test an ordinary entry.
        Assert.InRange(shrunk, 0.05f, 0.95f);
        hero.Transform.Position = Vector3.Zero;
        Seconds(0.5f);
        Assert.True(bubble.ActiveSelf);
        Assert.True(bubble.Transform.LocalScale.X <= shrunk + 0.1f);

        hero.Transform.Position = new Vector3(20, 0, 0);
        Seconds(0.4f);
        Assert.False(bubble.ActiveSelf);
    }

    /// <summary>
    /// The settings are registered before the arena opens, so the bubble template is in place for
    /// whatever runs during the opening and the first frame.
    /// </summary>
    private static ZoneArena Open()
    {
        BuiltinResources.Register("GameSettings", static () => new GameSettings { speechBubbleMessage = Bubble });
        var arena = ZoneArena.Open(_ => { });
        Runtime.Frame();
        return arena;
    }

    /// <summary>
    /// The view is taken from the pool rather than built directly, so that a test can return it and
    /// take the same object again.
    /// </summary>
    private static (Entity unit, Transform view) Unit(ZoneArena arena)
    {
        var view = ObjectPool.Take(UnitView, Vector3.Zero);
        var unit = arena.World.NewEntity();
        unit.Add(new UnitComponent { cachedViewmodel = view.GetBehaviour<UnitViewModel>()! });
        return (unit, view.Transform);
    }

    /// <summary>
    /// The appearance and emoji behaviours share one typewriter, which lets them follow the same
    /// line. The bubble is handed over inactive, so the pop-in begins when a test or a trigger
    /// activates it.
    /// </summary>
    private static (SceneObject bubble, TextOutputLetterByLetter typewriter, SceneObject emoji) StandingBubble(string message)
    {
        var bubble = new SceneObject("Bubble");
        var label = new SceneObject("Text", bubble.Transform).AddBehaviour<Label>();
        var emoji = new SceneObject("Emoji", bubble.Transform);
        var typewriter = bubble.AddBehaviour<TextOutputLetterByLetter>(t => { t.TextMesh = label; t.Message = message; t.Delay = 0.05f; });
        bubble.AddBehaviour<SpeechBubbleAppearanceWithText>(a => { a.TextOutput = typewriter; a.Time = 0.5f; });
        bubble.AddBehaviour<SpeechBubbleAddEmoji>(e => { e.TextOutput = typewriter; e.Emoji = [emoji]; });
        bubble.SetActive(false);
        return (bubble, typewriter, emoji);
    }

    /// <summary>
    /// Looks at direct children only and skips inactive ones, so a hidden bubble still parented to
    /// the view does not count.
    /// </summary>
    private static List<SceneObject> BubblesOn(Transform view) =>
        [.. view.Children.Select(c => c.Owner).Where(o => o.ActiveSelf && o.GetBehaviour<SpeechBubbleViewModel>() is not null)];

    private static string Text(SceneObject bubble) => bubble.GetBehaviour<ValueContainer>()!.text!.Text;

    /// <summary>
    /// Rounds up to whole frames: at 60 frames a second 0.25 s gives 15 frames, and 0.01 s still
    /// gives 1.
    /// </summary>
    private static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Clock.TargetFrameRate));
}
