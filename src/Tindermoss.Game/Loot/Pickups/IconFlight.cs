using System.Numerics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Flies an interface icon into a landing node on the HUD, closing in as a pickup does on the hero, then pools it.</summary>
public static class IconFlight
{
    private const float ArrivePixels = 12f;

    public static async Sequence Fly(SceneObject icon, Transform target, float duration)
    {
        var widget = icon.GetBehaviour<Widget>();
        if (widget is null) return;
        var elapsed = 0f;
        while (icon.Exists() && target.Exists())
        {
            var goal = Local(widget, target);
            if (Vector2.Distance(goal, widget.Position) * widget.DrawScale <= ArrivePixels) break;
            elapsed += Clock.FrameTime;
            widget.Position += (goal - widget.Position) * Math.Clamp(elapsed / duration, 0f, 1f);
            await Wait.NextFrame();
        }
        if (icon.Exists()) ObjectPool.Return(icon);
    }

    /// <summary>The target's centre in the icon's own units, for an icon anchored at the bottom left of a full-screen root.</summary>
    private static Vector2 Local(Widget icon, Transform target)
    {
        var rect = target.Owner.GetBehaviour<Widget>()?.ScreenRect ?? default;
        var scale = icon.DrawScale > 0f ? icon.DrawScale : 1f;
        return rect.Center / scale;
    }
}
