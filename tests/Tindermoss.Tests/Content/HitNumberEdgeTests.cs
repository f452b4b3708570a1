using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Tests.Content;

/// <summary>Hit numbers over a foe at the top of the screen come down onto it whole, even at their largest swell.</summary>
[Collection("Runtime")]
public sealed class HitNumberEdgeTests : IDisposable
{
    private const float NumberRise = 3f;
    private const float StartBelowEdge = 40f;

    public HitNumberEdgeTests() => Tindermoss.Engine.Statics.ResetAll();

    public void Dispose() => Tindermoss.Engine.Statics.ResetAll();

    [Fact]
    public void A_run_of_hits_on_a_foe_at_the_top_edge_stays_whole_on_screen()
    {
        var (game, hero, skeleton) = LoneSkeleton.Start();
        using var _ = game;
        var camera = Camera.Current!;
        var from = hero.Get<UnitComponent>().CachedTransform.Position;
        // The first spot up the screen where a number would start a little under the top edge, to rise across it.
        var dz = 0f;
        while (camera.WorldToScreen(from + new Vector3(0f, NumberRise, dz)).Y < Screen.Height - StartBelowEdge) dz += 0.25f;
        EcsUnitUtils.TeleportUnit(skeleton, from + new Vector3(0f, 0f, dz));
        game.Step(1);

        // One hit a frame: each takes the next slot up, across the edge and beyond it.
        for (var i = 0; i < 5; i++)
        {
            skeleton.GetOrAdd<UnitHitMessageRequest>() = new UnitHitMessageRequest { change = -18f - i };
            game.Step(1);
        }
        // The last number at the height of its swell.
        game.StepSeconds(0.3f);

        // Those wholly beyond the edge may stay there; any that shows must show whole.
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var numbers = Runtime.ActiveScene.FindAll<ValueContainer>()
            .Where(v => v.SceneObject.Name == "HitNumber" && v.text is { IsShown: true } && v.text.DrawRect.Overlaps(screen))
            .Select(v => v.text!).ToList();
        Assert.NotEmpty(numbers);
        Assert.All(numbers, n => Assert.True(
            n.DrawRect.Y >= screen.Y && n.DrawRect.Max.Y <= screen.Max.Y && n.DrawRect.X >= screen.X && n.DrawRect.Max.X <= screen.Max.X,
            $"{n.Text} drawn at {n.DrawRect}"));
    }
}
