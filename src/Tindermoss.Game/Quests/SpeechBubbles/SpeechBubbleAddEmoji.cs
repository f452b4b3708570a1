/*
 * Listens to the typewriter's start and completion events only while enabled; a looping typewriter
 * therefore hides the emoji again at the start of each run.
 */
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Quests.SpeechBubbles;

/// <summary>Keeps a bubble's emoji hidden while its typewriter writes and shows them once the line is complete.</summary>
public sealed class SpeechBubbleAddEmoji : Behaviour
{
    public TextOutputLetterByLetter? TextOutput;
    public List<SceneObject> Emoji = [];

    protected override void OnEnabled()
    {
        if (TextOutput is null) return;
        TextOutput.SetOnStarted += Hide;
        TextOutput.SetOnCompleted += Show;
    }

    /// <summary>
    /// Unsubscribes from whatever TextOutput holds now, so the field must not change while this is
    /// enabled.
    /// </summary>
    protected override void OnDisabled()
    {
        if (TextOutput is null) return;
        TextOutput.SetOnStarted -= Hide;
        TextOutput.SetOnCompleted -= Show;
    }

    private void Hide() => SetShown(false);

    private void Show() => SetShown(true);

    private void SetShown(bool shown)
    {
        foreach (var emoji in Emoji)
        {
            if (emoji.Exists()) emoji.SetActive(shown);
        }
    }
}
