using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Bobs a pickup's model up and back for as long as the pickup is out.</summary>
public sealed class FloatPingPong : Behaviour
{
    public Transform? root;
    public float height = 0.5f;
    public float floatTime = 0.5f;
    public Ease easeType = Ease.InOutSine;
    private Tween? bob;

    protected override void OnEnabled()
    {
        if (root is null) return;
        var node = root;
        var start = node.LocalPosition.Y;
        bob = Leg(start, height);

        Tween Leg(float from, float to) => Tweening.Float(this, from, to, floatTime, y =>
        {
            var p = node.LocalPosition;
            node.LocalPosition = p with { Y = y };
        }, easeType).OnComplete(() => { if (Enabled && bob is not null) bob = Leg(to, from); });
    }

    protected override void OnDisabled()
    {
        bob?.Kill();
        bob = null;
    }
}
