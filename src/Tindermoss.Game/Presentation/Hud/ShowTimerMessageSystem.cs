/*
 * Each run takes the frame time off a message, writes its text and rounded seconds to the shared
 * label, and drops the component once no time is left.
 */
using System.Globalization;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>Counts down every timer message on the HUD line and clears the line when one runs out.</summary>
public sealed class ShowTimerMessageSystem : IRunSystem
{
    [Inject] private readonly UiMessagesWindow? uiMessagesWindow = null;
    [Inject] private readonly Filter<ShowTimerMessageComponent> timerFilter = null!;

    public void Run()
    {
        foreach (var entity in timerFilter)
        {
            // Taken by reference so that the subtraction lands in the stored component and carries
            // over to the next frame.
            ref var message = ref entity.Get<ShowTimerMessageComponent>();
            message.time -= Clock.FrameTime;
            // Halves go to the even number, so 2.5 shows 2 and 3.5 shows 4.
            var seconds = MathF.Round(message.time, MidpointRounding.ToEven);
            SetLine(message.text + " " + seconds.ToString(CultureInfo.InvariantCulture));
            if (message.time > 0f) continue;
            SetLine("");
            entity.Remove<ShowTimerMessageComponent>();
        }
    }

    private void SetLine(string text)
    {
        if (uiMessagesWindow?.textTimer is { } label) label.Text = text;
    }
}
