using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Bobs a pickup's model up and back for as long as the pickup is out.</summary>
/// <remarks>Driven by its own clock each frame rather than a chain of tweens, so a field of rings makes no garbage.</remarks>
public sealed class FloatPingPong : Behaviour
{
    public Transform? root;
    public float height = 0.5f;
    public float floatTime = 0.5f;
    public Ease easeType = Ease.InOutSine;
    private float start;
    private float elapsed;
    private bool bobbing;

    protected override void OnEnabled()
    {
        if (root is null) return;
        start = root.LocalPosition.Y;
        elapsed = 0f;
        bobbing = true;
    }

    protected override void OnFrame()
    {
        if (!bobbing || root is null) return;
        float from = start, to = height, t = 1f;
        if (floatTime > 0f)
        {
            // Kept within one up-and-back, so the phase stays exact over hours of play.
            elapsed = (elapsed + Clock.FrameTime) % (2f * floatTime);
            var legs = elapsed / floatTime;
            if (legs >= 1f) (from, to) = (height, start);
            t = legs >= 1f ? legs - 1f : legs;
        }
        var p = root.LocalPosition;
        root.LocalPosition = p with { Y = from + (to - from) * Easing.Apply(easeType, t) };
    }

    protected override void OnDisabled() => bobbing = false;
}
