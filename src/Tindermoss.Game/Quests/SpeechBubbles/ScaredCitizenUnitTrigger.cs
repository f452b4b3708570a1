using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Quests.SpeechBubbles;

/// <summary>A frightened villager's volume: his bubble pops up while the hero stands near and shrinks away when he goes.</summary>
public sealed class ScaredCitizenUnitTrigger : Behaviour
{
    public const float ShrinkTime = 0.2f;

    public string PlayerTag = "Player";
    public SceneObject? SpeechBubble;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag || !SpeechBubble.Exists()) return;
        // A bubble still shrinking stays where it is: it is already shown, so no new pop-in starts.
        Tweening.KillAll(SpeechBubble!.Transform);
        SpeechBubble.SetActive(true);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag || !SpeechBubble.Exists()) return;
        var bubble = SpeechBubble!;
        Tweening.KillAll(bubble.Transform);
        Tweening.Scale(bubble.Transform, Vector3.Zero, ShrinkTime).OnComplete(() => bubble.SetActive(false));
    }
}
