using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Quests.SpeechBubbles;

/// <summary>The text side of a speech bubble: what a unit's spoken line is written into.</summary>
public sealed class SpeechBubbleViewModel : Behaviour
{
    public ValueContainer? valueContainer;

    /// <summary>When set, the line is typed out by it once rather than shown whole.</summary>
    public TextOutputLetterByLetter? typewriter;

    /// <summary>True once the bubble was hidden by its unit's view rather than on its own, e.g. the unit went back to its pool.</summary>
    public bool HiddenWithOwner { get; private set; }

    public void MarkShown() => HiddenWithOwner = false;

    public void SetText(string text)
    {
        if (typewriter is not null)
        {
            typewriter.Message = text;
            typewriter.Loop = false;
            // Until the pop-in starts the typing, the last line must not show through.
            valueContainer?.SetValue("");
            return;
        }
        valueContainer?.SetValue(text);
    }

    protected override void OnDisabled()
    {
        if (SceneObject.ActiveSelf) HiddenWithOwner = true;
    }
}
