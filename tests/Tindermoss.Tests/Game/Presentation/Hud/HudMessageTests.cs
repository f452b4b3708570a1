/*
 * Checks how the interface answers messages from the combat world: popups, the revive countdown,
 * the health bar and the numbers shown for hits. Every test opens a CombatArena; two of them pass
 * a callback that builds the widgets and an installer that points to them, while the others hang
 * the display on a unit or hand in a template through the settings. A message has no visible
 * effect until frames have run, so each test sends, runs frames and then reads the widgets.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Engine.Rendering;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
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
        // The popup keeps only its newest window here, so the first has to be remembered before
        // the second replaces it.
        var shownFirst = popup.createdPreviously!;
        arena.World.SendMessage(new ViewPopupRequest { window = second });
        // Two frames are enough, because a replaced window goes at once; the close below is given
        // 0.4 s to shrink its window.
        CombatArena.Frames(2);
        Assert.True(shownFirst.IsDestroyed);

        var shownSecond = popup.createdPreviously!;
        arena.World.SendMessage(new DisposePopupRequest());
        CombatArena.Seconds(0.4f);
        Assert.True(shownSecond.IsDestroyed);
        // The backdrop must have faded out along with the last window.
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

        // A little of the five seconds may be gone after this frame, yet the line still shows a
        // whole 5.
        CombatArena.Frames(1);
        Assert.Equal("Revive in 5", line.Text);
        CombatArena.Seconds(2f);
        Assert.Equal("Revive in 3", line.Text);
        // With the first frame and the two seconds before, this comes to just over 5 s, so the
        // count has run out.
        CombatArena.Seconds(3f);
        Assert.Equal("", line.Text);
    }

    /// <summary>
    /// A half goes to the even neighbour, so 2.5 reads 2 and 3.5 reads 4. The fill is not rounded:
    /// 99.6 of 100 reads 100 but fills 0.996.
    /// </summary>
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

        // The request carries the difference and not the new level, so a unit at 100 that should
        // show 2.5 gets a change of -97.5.
        arena.World.SendMessage(new UnitHealthChangedRequest { unitEntity = unit, change = health - 100f });
        CombatArena.Frames(1);

        Assert.Equal(text, label.Text);
        Assert.Equal(fill, image.Fill, 4);
    }

    [Fact]
    public void Hit_numbers_show_whole_damage_and_heals_nothing_for_a_hit_of_nothing_and_only_heals_on_a_unit_that_blocks_damage_numbers()
    {
        var labels = new List<Label>();
        var template = new Template("HitNumber", parent =>
        {
            var number = new SceneObject("HitNumber", parent);
            var label = new SceneObject("Text", number.Transform).AddBehaviour<Label>();
            // Keeps every label the template makes, so the test can later find the numbers by
            // their text.
            labels.Add(label);
            number.AddBehaviour<ValueContainer>(v => v.text = label);
            return number;
        });
        // A number stays for five seconds, far longer than the two frames run here, so none is
        // removed before the labels are read.
        var settings = new GameSettings
        {
            hitMessage = template, zeroDamageColor = Color.Hex("#EEEEEE"), highDamageColor = Color.Hex("#FFB830"), healColor = Color.Hex("#7BE07B"),
            hitMassageDestroyTime = 5f,
        };
        var arena = CombatArena.Open(settings: settings);
        var plain = arena.Enemy(new Vector3(0, 0, 0));
        var critical = arena.Enemy(new Vector3(4, 0, 0));
        var grazed = arena.Enemy(new Vector3(-4, 0, 0));
        var shielded = arena.Enemy(new Vector3(8, 0, 0));
        shielded.Add<BlockDamageMessages>();

        plain.Add(new UnitHitMessageRequest { change = -12.4f });
        critical.Add(new UnitHitMessageRequest { change = -30f, isCritical = true });
        // A change of -0.3 rounds to nothing, and its label is expected to stay blank instead of
        // showing a zero.
        grazed.Add(new UnitHitMessageRequest { change = -0.3f });
        shielded.Add(new UnitHitMessageRequest { change = -5f });
        CombatArena.Frames(1);
        // Waits for the frame above to use up the damage request, since a unit holds one request
        // of this type at a time.
        shielded.Add(new UnitHitMessageRequest { change = 7f });
        CombatArena.Frames(1);

        // Throws if two labels share a text. Had the blocked hit of 5 produced a second blank
        // number, the test would fail here.
        var byText = labels.ToDictionary(l => l.Text);
        // In ordinal order the blank comes first, then the minus signs and then the digit. No -5
        // is in the list, so the shielded unit showed only its heal.
        Assert.Equal(["", "-12", "-30", "7"], byText.Keys.Order(StringComparer.Ordinal));
        // Plain damage and a hit of nothing take the settings' plain colour; a critical and a heal their own.
        Assert.Equal(settings.zeroDamageColor, byText["-12"].Color);
        Assert.Equal(settings.zeroDamageColor, byText[""].Color);
        Assert.Equal(settings.highDamageColor, byText["-30"].Color);
        Assert.Equal(settings.healColor, byText["7"].Color);
        // A critical number is told by its colour; damage numbers of either kind take a size between 1.15 and 1.3 of their box.
        Assert.All(labels.Where(l => l.Text.StartsWith('-')), l => Assert.InRange(l.Transform.LocalScale.X, 1.15f, 1.3f));
        Assert.Empty(errors);
    }
}
