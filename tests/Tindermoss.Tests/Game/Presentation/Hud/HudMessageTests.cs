using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Health;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Presentation.Hud;

[Collection("Runtime")]
public sealed class HudMessageTests : RuntimeTest
{
    [Fact]
    public void A_new_popup_removes_the_one_still_shown_and_a_close_shrinks_the_newest_away()
    {
        UIPopupWindow popup = null!;
        var arena = CombatArena.Open(() =>
        {
            var overlay = new SceneObject("Overlay");
            var back = overlay.AddBehaviour<WidgetGroup>();
            popup = overlay.AddBehaviour<UIPopupWindow>(p => { p.overlayBack = back; p.spawnRoot = overlay.Transform; });
            new SceneObject("PopupInstaller").AddBehaviour<UiOverlayPopupWindowInstaller>(i => i.window = popup);
        });
        var first = new Template("First", parent => new SceneObject("First", parent));
        var second = new Template("Second", parent => new SceneObject("Second", parent));

        arena.World.SendMessage(new ViewPopupRequest { window = first });
        CombatArena.Seconds(0.4f);
        var shownFirst = popup.createdPreviously!;
        arena.World.SendMessage(new ViewPopupRequest { window = second });
        CombatArena.Frames(2);
        Assert.True(shownFirst.IsDestroyed);

        var shownSecond = popup.createdPreviously!;
        arena.World.SendMessage(new DisposePopupRequest());
        CombatArena.Seconds(0.4f);
        Assert.True(shownSecond.IsDestroyed);
        Assert.Equal(0f, popup.overlayBack!.Alpha);
        Assert.Empty(errors);
    }

    [Fact]
    public void The_revive_count_shows_whole_seconds_and_clears_the_line_at_the_end()
    {
        Label line = null!;
        var arena = CombatArena.Open(() =>
        {
            line = new SceneObject("Timer").AddBehaviour<Label>();
            var window = new SceneObject("Messages").AddBehaviour<UiMessagesWindow>(w => w.textTimer = line);
            new SceneObject("MessagesInstaller").AddBehaviour<UiMessagesWindowInstaller>(i => i.window = window);
        });
        arena.World.SendMessage(new ShowTimerMessageComponent { text = "Revive in", time = 5f });

        CombatArena.Frames(1);
        Assert.Equal("Revive in 5", line.Text);
        CombatArena.Seconds(2f);
        Assert.Equal("Revive in 3", line.Text);
        CombatArena.Seconds(3f);
        Assert.Equal("", line.Text);
    }

    [Theory]
    [InlineData(99.6f, "100", 0.996f)]
    [InlineData(2.5f, "2", 0.025f)]
    [InlineData(3.5f, "4", 0.035f)]
    public void The_health_bar_shows_the_rounded_health_and_the_exact_fill(float health, string text, float fill)
    {
        var arena = CombatArena.Open();
        var unit = arena.Enemy(Vector3.Zero, health: 100f);
        var bar = new SceneObject("Bar");
        var label = bar.AddBehaviour<Label>();
        var image = bar.AddBehaviour<Image>();
        var display = bar.AddBehaviour<HealthDisplayViewModel>(d =>
        {
            d.valueContainer = bar.AddBehaviour<UiValueContainer>(v => v.textUi = label);
            d.fillContainer = bar.AddBehaviour<UiImageFillContainer>(f => f.image = image);
        });
        unit.Add(new HealthDisplayComponent { healthDisplayViewModel = display });

        arena.World.SendMessage(new UnitHealthChangedRequest { unitEntity = unit, change = health - 100f });
        CombatArena.Frames(1);

        Assert.Equal(text, label.Text);
        Assert.Equal(fill, image.Fill, 4);
    }
}
