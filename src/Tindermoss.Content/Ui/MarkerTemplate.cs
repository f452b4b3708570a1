using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Quests.Markers;

namespace Tindermoss.Content.Ui;

/// <summary>
/// A quest's marker on the HUD: over a goal in sight, an arrow pointing down at it and bobbing; for a goal out of
/// sight, the same arrow, larger, at the screen's middle and turned towards it. Main quests have a gold arrow.
/// </summary>
public static class MarkerTemplate
{
    private static readonly Vector2 RectSize = new(84, 84);
    private static readonly Vector2 PinSize = new(58, 58);
    private static readonly Vector2 ArrowSize = new(76, 76);
    /// <summary>The pin floats over the goal's foot, about where a standing figure's head ends.</summary>
    private const float PinLift = 70f;
    private const float Down = -90f;

    public static readonly Template Template = new("QuestMarker", Build);

    private static SceneObject Build(Transform? parent)
    {
        var root = new SceneObject("QuestMarker", parent);
        var rect = root.AddBehaviour<Widget>(w => w.Size = RectSize);

        var onscreen = new SceneObject("Onscreen", root.Transform);
        onscreen.AddBehaviour<Widget>(w => w.Anchor(new Vector2(0.5f, 0.5f), PinSize, new Vector2(0, PinLift)));
        onscreen.AddBehaviour<MarkerBob>();
        var pin = new SceneObject("Pin", onscreen.Transform);
        pin.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Down * MathF.PI / 180f);
        var pinImage = pin.AddBehaviour<Image>(i => { i.Stretch(); i.PreserveAspect = true; });

        var offscreen = new SceneObject("Offscreen", root.Transform);
        offscreen.AddBehaviour<Widget>(w => w.Stretch());
        offscreen.AddBehaviour<MarkerPulse>();
        var arrow = new SceneObject("Arrow", offscreen.Transform);
        var arrowImage = arrow.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), ArrowSize);
            i.PreserveAspect = true;
        });
        arrow.AddBehaviour<MarkerLead>(l => l.turned = root.Transform);
        // A marker starts as a pin; the first update that finds the goal out of sight switches it.
        offscreen.SetActive(false);

        root.AddBehaviour<QuestMarkerViewModel>(v =>
        {
            v.rectTransform = rect;
            v.offscreen = false;
            v.onscreenView = onscreen;
            v.offscreenView = offscreen;
            v.onscreenImage = pinImage;
            v.offscreenImage = arrowImage;
            v.mainSprite = Pictures.Get("Ui/Markers/MainQuest");
            v.additionalSprite = Pictures.Get("Ui/Markers/SideQuest");
        });
        return root;
    }
}
