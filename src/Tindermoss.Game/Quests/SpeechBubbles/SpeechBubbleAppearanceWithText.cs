using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Quests.SpeechBubbles;

/// <summary>Pops its bubble in from nothing each time it is shown, then starts the bubble's typewriter.</summary>
public sealed class SpeechBubbleAppearanceWithText : Behaviour
{
    public TextOutputLetterByLetter? TextOutput;
    public float Time = 0.5f;

    /// <summary>The bubble's full size; taken from its scale the first time it is shown.</summary>
    public Vector3 regularScale;

    protected override void OnEnabled()
    {
        if (regularScale == Vector3.Zero) regularScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        Tweening.Scale(Transform, regularScale, Time, Ease.OutBack).OnComplete(() => TextOutput?.PrintText());
    }

    // A pop-in left running on a hidden bubble would fight the next one.
    protected override void OnDisabled() => Tweening.KillAll(Transform);
}
