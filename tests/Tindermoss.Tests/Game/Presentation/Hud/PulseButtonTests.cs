/*
 * Checks the button that swells to draw attention once it has been left alone for five seconds, by
 * reading its scale just before and after that moment. A click and a hide of its panel must each
 * start the wait anew.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Presentation.Hud;

[Collection("Runtime")]
public sealed class PulseButtonTests : RuntimeTest
{
    [Fact]
    public void A_button_swells_after_five_idle_seconds_and_a_click_or_hiding_it_waits_the_full_time_again()
    {
        SceneObject panel = null!;
        Button button = null!;
        CombatArena.Open(() =>
        {
            panel = new SceneObject("Panel");
            var obj = new SceneObject("Pulse", panel.Transform);
            obj.AddBehaviour<EntityMarker>();
            button = obj.AddBehaviour<Button>();
            var model = obj.AddBehaviour<PulseButtonViewModel>(v => v.button = button);
            obj.AddBehaviour<PulseButtonProvider>(p => p.value.viewModel = model);
        });

        CombatArena.Seconds(4.9f);
        Assert.Equal(1f, button.Transform.LocalScale.X);
        CombatArena.Seconds(1.1f);
        // At 6 s the wait has been over for one second and the swell is close to its peak.
        Assert.InRange(button.Transform.LocalScale.X, 1.25f, 1.3f);

        button.Click();
        CombatArena.Frames(2);
        Assert.Equal(1f, button.Transform.LocalScale.X);
        // Half a second past a new wait counted from the click, the button is swelling again.
        CombatArena.Seconds(5.5f);
        Assert.True(button.Transform.LocalScale.X > 1f);

        // No frame runs between hiding and showing, so the switch itself must restart the wait.
        // Otherwise the 4.5 s below would not leave the button at its plain size.
        panel.SetActive(false);
        panel.SetActive(true);
        CombatArena.Seconds(4.5f);
        Assert.Equal(1f, button.Transform.LocalScale.X);
        Assert.Empty(errors);
    }
}
