using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Quests.SpeechBubbles;

/// <summary>A typewriter: writes its message into a label a letter at a time, then rests and, when looping, starts over.</summary>
public sealed class TextOutputLetterByLetter : Behaviour
{
    /// <summary>How long a finished line stays before the next run begins.</summary>
    public const float RestAfterLine = 2f;

    public Label? TextMesh;
    public string Message = "";
    public float Delay = 0.04f;
    public bool Loop = true;

    public event Action? SetOnStarted;
    public event Action? SetOnCompleted;

    private CancellationTokenSource? run;

    public bool IsPrinting => run is not null;

    /// <summary>Starts a run from the first letter; a run already going is dropped.</summary>
    public void PrintText()
    {
        StopPrinting();
        run = new CancellationTokenSource();
        _ = Print(run.Token);
    }

    protected override void OnDisabled() => StopPrinting();

    private void StopPrinting()
    {
        run?.Cancel();
        run = null;
    }

    private async Sequence Print(CancellationToken token)
    {
        do
        {
            SetOnStarted?.Invoke();
            for (var shown = 0; shown <= Message.Length; shown = NextStop(Message, shown))
            {
                if (TextMesh is not null) TextMesh.Text = Message[..shown];
                await Wait.Seconds(Delay, token);
            }
            SetOnCompleted?.Invoke();
            await Wait.Seconds(RestAfterLine, token);
        }
        while (Loop);
        run = null;
    }

    /// <summary>The next length to show; a colour or size tag is written whole, so its markup never shows.</summary>
    public static int NextStop(string message, int shown)
    {
        var next = shown + 1;
        if (shown < message.Length && message[shown] == '<')
        {
            var close = message.IndexOf('>', shown);
            if (close > 0) next = close + 1;
        }
        return next;
    }
}
