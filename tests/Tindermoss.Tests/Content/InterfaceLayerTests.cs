using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Units;

namespace Tindermoss.Tests.Content;

/// <summary>What floats over the world stays under the HUD and the windows, in what is drawn and in what a tap finds.</summary>
[Collection("Runtime")]
public sealed class InterfaceLayerTests : IDisposable
{
    public InterfaceLayerTests() => Tindermoss.Engine.Statics.ResetAll();

    public void Dispose() => Tindermoss.Engine.Statics.ResetAll();

    [Fact]
    public void A_world_label_over_the_whole_screen_draws_under_the_hud_and_a_window_and_lets_their_buttons_be_tapped()
    {
        var (game, hero, _) = LoneSkeleton.Start();
        using var _ = game;
        // The hero's bar blown up to cover the screen and catch the pointer, as a crowd of labels can near an edge.
        var bar = hero.Get<UnitComponent>().cachedViewmodel.SceneObject.Transform.Find("HealthBar")!.Owner.GetBehaviour<Image>()!;
        bar.Size = new Vector2(8000, 8000);
        bar.CatchesPointer = true;
        var gear = Runtime.ActiveScene.FindAll<Button>().Single(b => b.Name == "SettingsButton");
        var panel = Runtime.ActiveScene.FindAll<InterfaceRoot>(includeInactive: true).Single(r => r.Name == "SettingsPanel").SceneObject;
        game.Step(1);
        Assert.True(bar.IsShown);
        Assert.True(DrawnAt(bar) < DrawnAt(gear));

        Tap(game, gear);
        Assert.True(panel.ActiveSelf);
        var close = panel.Transform.Find("Panel")!.Find("CloseButton")!.Owner.GetBehaviour<Button>()!;
        Assert.True(DrawnAt(gear) < DrawnAt(close));

        Tap(game, close);
        Assert.False(panel.ActiveSelf);
    }

    private static int DrawnAt(Widget widget)
    {
        var order = InterfaceLayout.DrawOrder;
        for (var i = 0; i < order.Count; i++)
        {
            if (ReferenceEquals(order[i], widget)) return i;
        }
        throw new InvalidOperationException($"{widget.Name} is not drawn");
    }

    private static void Tap(Tindermoss.Playtest.Host.GameHost game, Widget widget)
    {
        var at = widget.ScreenRect.Center;
        game.Tap(at.X, at.Y);
        // The tap opens or shuts a root after this frame's layout; the next lays it out.
        game.Step(1);
    }
}
