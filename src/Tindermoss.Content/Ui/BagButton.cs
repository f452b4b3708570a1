/*
 * Assembles the bag's HUD button from nested scene objects and connects it to the bag and its
 * window. Build makes the button, a pulse layer with the icon inside it, and two corner tabs that
 * start hidden. It then hands all of these to InventoryButtonVisualImpact, so that behaviour has
 * to be added last. A click on the returned button switches the window between shown and hidden.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Content.Ui;

/// <summary>The bag's button on the HUD, which squashes and counts each item found in the world, and pulses while the bag fills.</summary>
public static class BagButton
{
    private static readonly Vector2 ButtonSize = new(84, 84);
    private static readonly Color Counter = Color.Hex("#3FA34D");
    private static readonly Color Full = Color.Hex("#D8403A");

    public static Button Build(SceneObject hud, SceneObject window, MergeItemsInventory bag)
    {
        var open = new SceneObject("BagButton", hud.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), ButtonSize, new Vector2(-18, -262));
            b.KeepsLabelsOff = true;
            // The button's own face is fully transparent; what the player sees is the icon below
            // it.
            b.Color = Color.White.WithAlpha(0f);
        });
        // The icon sits inside this layer, so scaling the layer carries the icon along, while the
        // tabs hang from the button itself and keep their size.
        var pulse = new SceneObject("Pulse", open.Transform);
        pulse.AddBehaviour<Widget>(w => w.Stretch());
        var icon = new SceneObject("Icon", pulse.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch();
            i.Sprite = Pictures.Get("Ui/Bag/BagIcon");
            i.PreserveAspect = true;
        });
        var counter = Tab(open.SceneObject, "Gathered", Counter, new Vector2(52, 30));
        var max = Tab(open.SceneObject, "Full", Full, new Vector2(60, 30));
        // This text is fixed here, so the behaviour below gets only the tab's object, not its
        // value container.
        max.SetValue("MAX");
        // The window's state is read at each click, so the toggle stays right even if something
        // else closed the window.
        open.AddListener(() => BagWindowToggle.Show(window, !window.ActiveSelf));
        open.SceneObject.AddBehaviour<InventoryButtonVisualImpact>(v =>
        {
            v.inventory = bag;
            v.valueContainer = counter;
            v.maxLabel = max.SceneObject;
            v.resetCounterButton = open;
            v.buttonLayer1 = icon.Transform;
            v.buttonLayer2 = pulse.Transform;
        });
        return open;
    }

    /// <summary>A rounded tab over the button's top left corner.</summary>
    private static UiValueContainer Tab(SceneObject button, string name, Color color, Vector2 size)
    {
        var tab = new SceneObject(name, button.Transform);
        tab.AddBehaviour<Image>(i =>
        {
            // Both tabs use this same spot, 10 left of and 8 above the corner, and would overlap
            // if shown together.
            i.Anchor(new Vector2(0, 1), size, new Vector2(-10, 8), new Vector2(0, 1));
            i.Color = color;
            i.CornerRadius = 14f;
            i.OutlineWidth = 3f;
        });
        var label = new SceneObject("Text", tab.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(2, 1, 2, 1);
            l.FontSize = 20f;
            l.Wrap = false;
        });
        tab.SetActive(false);
        return tab.AddBehaviour<UiValueContainer>(v => v.textUi = label);
    }
}
