using System.Numerics;
using Tindermoss.Content.Combat;
using Tindermoss.Content.Figures;
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Tests.Content;

/// <summary>A talking unit near an edge of the view: its bubble, emoji and tail stay whole on the screen.</summary>
[Collection("Runtime")]
public sealed class SpeechBubbleEdgeTests : IDisposable
{
    public SpeechBubbleEdgeTests() => Tindermoss.Engine.Statics.ResetAll();

    public void Dispose() => Tindermoss.Engine.Statics.ResetAll();

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, 1f, true)]
    [InlineData(5.8f, 0f, true)]
    [InlineData(-5.8f, -6.2f, true)]
    public void A_bubble_and_its_emoji_stay_on_the_screen_wherever_its_unit_stands(float x, float y, bool nearEdge)
    {
        Screen.Resize(1280, 720);
        SceneObject unit = null!;
        Runtime.LoadSceneNow(new SceneDefinition("Talk", () =>
        {
            new SceneObject("Camera").AddBehaviour<Camera>(c => c.IsMain = true);
            unit = new SceneObject("Villager");
            unit.Transform.Position = new Vector3(x, y, 10f);
        }));
        var bubble = SpeechBubbles.Standing(unit.Transform, "Help! Skeletons!", ["Scared", "Exclaim"]);
        bubble.SceneObject.SetActive(true);
        for (var i = 0; i < 90; i++) Runtime.Frame();

        var drawn = new List<Widget>();
        bubble.SceneObject.GetBehavioursInChildren(drawn);
        drawn.RemoveAll(w => !w.IsShown);
        Assert.Contains(drawn, w => w.SceneObject.Name == "EmojiExclaim");
        foreach (var widget in drawn)
        {
            var r = widget.ScreenRect;
            Assert.True(r.X >= 0f && r.Y >= 0f && r.Max.X <= 1280f && r.Max.Y <= 720f, $"{widget.SceneObject.Name} at {r}");
        }

        // Only a bubble that would have been cut is moved off its unit's head.
        var head = Camera.Current!.WorldToScreen(unit.Transform.Position + new Vector3(0f, SpeechBubbles.HeadHeight, 0f));
        var body = bubble.SceneObject.GetBehaviour<Image>()!.ScreenRect;
        Assert.Equal(nearEdge, MathF.Abs(body.Center.X - head.X) > 1f || MathF.Abs(body.Y - head.Y - SpeechBubbleFit.TailHeight) > 1f);
    }

    [Fact]
    public void A_pooled_line_sits_over_a_speakers_bar_and_just_over_the_head_of_one_without_a_bar()
    {
        Screen.Resize(1280, 720);
        SceneObject hero = null!, villager = null!, stranger = null!;
        Runtime.LoadSceneNow(new SceneDefinition("Lines", () =>
        {
            new SceneObject("Camera").AddBehaviour<Camera>(c => c.IsMain = true);
            hero = new SceneObject("Hero");
            hero.Transform.Position = new Vector3(-2f, -1f, 10f);
            CombatKit.HeroBar(hero.Transform, 1.8f);
            // A real villager's figure, which keeps its bubble point over its own head.
            villager = Villagers.Farmer.Instantiate(new Vector3(2f, -1f, 10f), Quaternion.Identity, null);
            stranger = new SceneObject("Stranger");
            stranger.Transform.Position = new Vector3(0f, -1f, 10f);
        }));
        float Gap(SceneObject speaker)
        {
            var bubble = ObjectPool.Take(SpeechBubbles.Message, speaker.Transform);
            for (var i = 0; i < 30; i++) Runtime.Frame();
            Assert.True(bubble.GetBehaviour<Image>()!.IsShown);
            var tail = bubble.GetBehaviour<WorldAnchor>()!.WorldPoint.Y - speaker.Transform.Position.Y;
            ObjectPool.Return(bubble);
            Runtime.Frame();
            return tail;
        }

        var overBar = Gap(hero);
        // The same pooled bubble, handed on to a speaker with no bar, comes down to his head.
        var overHead = Gap(villager);
        var overBare = Gap(stranger);
        Assert.Equal(SpeechBubbles.OverHealthBarHeight, overBar, 3);
        var head = villager.Transform.Find("Model/SpeechBubble")!.Position.Y - villager.Transform.Position.Y;
        Assert.Equal(head, overHead, 3);
        // The villager is shorter than a fighter: his line hangs lower than the one fixed height, well under a bar's.
        Assert.InRange(overHead, 1.6f, SpeechBubbles.HeadHeight - 0.2f);
        Assert.Equal(SpeechBubbles.HeadHeight, overBare, 3);
    }
}
