using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Content.Ui;

namespace Tindermoss.Content.Combat;

/// <summary>The fight's widgets that float in the world: the hit number and the health bar over a unit's head.</summary>
public static class CombatWidgets
{
    private static readonly Vector2 BarSize = new(92, 20);
    private static readonly Vector2 NumberBox = new(160, 48);
    /// <summary>A number swells to at most 1.69 times its box; this much room at the screen's edge keeps all of it in sight.</summary>
    private const float SwellMargin = 32f;

    public const int FoeBarOrder = InterfaceLayers.FoeBars;
    public const int HeroBarOrder = InterfaceLayers.HeroBar;

    /// <summary>A bold outlined number; the system colours it and gives its text.</summary>
    public static Template HitNumber { get; } = new("HitNumber", parent =>
    {
        var root = new SceneObject("HitNumber", parent);
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.HitNumbers);
        root.AddBehaviour<Widget>(w => w.Size = Vector2.Zero);
        root.AddBehaviour<WorldAnchor>(a =>
        {
            a.Target = root.Transform;
            a.KeepOnScreen = true;
            a.ScreenMargin = SwellMargin;
        });
        var label = new SceneObject("Text", root.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 0.5f), NumberBox);
            l.FontSize = 30f;
            l.OutlineWidth = 3.5f;
            l.Wrap = false;
        });
        root.AddBehaviour<ValueContainer>(v => v.text = label);
        return root;
    });

    /// <summary>A bar over a unit's head, in the unit's colour, with its health as a number.</summary>
    public static HealthDisplayViewModel HealthBar(Transform unitRoot, float height, Color fillColor, int sortOrder)
    {
        var root = new SceneObject("HealthBar", unitRoot);
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = sortOrder);
        var frame = root.AddBehaviour<Image>(i =>
        {
            i.Size = BarSize;
            i.Sprite = Pictures.Get("Ui/BarFrame");
            i.SliceBorder = 8f;
        });
        root.AddBehaviour<WorldAnchor>(a => { a.Target = unitRoot; a.Offset = new Vector3(0f, height + 0.55f, 0f); });
        // No fight is staged for a scene camera; far foes' bars would only speckle its view.
        if (sortOrder == FoeBarOrder) SignAwayInCutScene.On(root);
        var fill = new SceneObject("Fill", root.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch(4, 4, 4, 4);
            i.Sprite = Pictures.Get("Combat/HealthFill");
            i.SliceBorder = 5f;
            i.FillMethod = FillMethod.Horizontal;
            i.Color = fillColor;
        });
        var text = new SceneObject("Value", root.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch();
            l.FontSize = 14f;
            l.OutlineWidth = 2.5f;
        });
        _ = frame;
        return root.AddBehaviour<HealthDisplayViewModel>(d =>
        {
            d.fillContainer = root.AddBehaviour<UiImageFillContainer>(f => f.image = fill);
            d.valueContainer = root.AddBehaviour<UiValueContainer>(v => v.textUi = text);
        });
    }
}
