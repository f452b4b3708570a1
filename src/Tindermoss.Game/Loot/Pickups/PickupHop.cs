using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>An up-and-down hop on the height alone, so it adds to any sideways throw the pickup is given.</summary>
public static class PickupHop
{
    public static void Start(Transform transform, float rise, float upTime, float land, float downTime)
    {
        var start = transform.Position.Y;
        Tweening.Float(transform, start, start + rise, upTime, y => SetHeight(transform, y), Ease.OutCirc)
            .OnComplete(() =>
            {
                if (!transform.Exists()) return;
                Tweening.Float(transform, transform.Position.Y, start + land, downTime, y => SetHeight(transform, y), Ease.InCirc);
            });
    }

    private static void SetHeight(Transform transform, float y)
    {
        if (transform.Exists()) transform.Position = transform.Position with { Y = y };
    }
}
