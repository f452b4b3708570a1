/*
 * Lays out the equipment half of the bag panel: a knight's picture, a ring of item slots and a row
 * of value chips. Build goes through two tables, Slots and Values, and makes one group of scene
 * objects for each entry. It returns the slots' cell data in table order for the caller, while the
 * chips are left to their own EquipmentDataView. Positions are measured from the panel's lower
 * left corner.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;

namespace Tindermoss.Content.Ui;

/// <summary>The knight with his seven slots around him, and beneath him what he is worth now in each number.</summary>
public static class BagEquipment
{
    public const string SlotPrefix = "MergeSlot_";
    private const float SlotSize = 84f;
    /// <summary>
    /// The middle between the slot columns at x 72 and 320. The picture spans x 121 to 271, which
    /// leaves 7 free on either side of it.
    /// </summary>
    private static readonly Vector2 KnightCentre = new(196, 360);
    private static readonly Vector2 KnightSize = new(150, 225);
    private static readonly Color EmptyMark = new(0.62f, 0.45f, 0.3f, 0.6f);

    /// <summary>Slot positions in the panel: helmet, armor and glove on his left, sword, shield and boots on his right, the pet at his feet.</summary>
    private static readonly (EquipmentType type, string family, Vector2 at)[] Slots =
    [
        (EquipmentType.Helmet, "Helmet", new(72, 470)),
        (EquipmentType.Armor, "Armor", new(72, 370)),
        (EquipmentType.Glove, "Glove", new(72, 270)),
        (EquipmentType.Sword, "Sword", new(320, 470)),
        (EquipmentType.Shield, "Shield", new(320, 370)),
        (EquipmentType.Speed, "Boots", new(320, 270)),
        (EquipmentType.PlayerPet, "Pet", new(196, 196)),
    ];

    /// <summary>
    /// Helmet and glove have slots but no entry here, so they get no chip. The order is the order
    /// on screen, from left to right.
    /// </summary>
    private static readonly (EquipmentType type, string icon)[] Values =
    [
        (EquipmentType.Sword, "Ui/Upgrade/Sword"),
        (EquipmentType.Armor, "Ui/Upgrade/Armor"),
        (EquipmentType.Shield, "Ui/Upgrade/Shield"),
        (EquipmentType.Speed, "Ui/Upgrade/Speed"),
        (EquipmentType.PlayerPet, "Ui/Upgrade/Pet"),
    ];

    public static List<MergeCellData> Build(SceneObject panel)
    {
        new SceneObject("Knight", panel.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(Vector2.Zero, KnightSize, KnightCentre, new Vector2(0.5f, 0.5f));
            i.Sprite = Pictures.Get("Ui/Bag/Knight");
            i.PreserveAspect = true;
        });
        // ToList runs the lazy Select once, here. Returning the query itself would build a new set
        // of slots each time somebody walked through it.
        var slots = Slots.Select(s => BuildSlot(panel, s.type, s.family, s.at)).ToList<MergeCellData>();
        // The x given is a chip's left edge. Chips are 66 wide at steps of 72, so they start at
        // 22, 94, 166, 238 and 310, with 6 between them, and the last ends at 376.
        for (var i = 0; i < Values.Length; i++) BuildValue(panel, Values[i].type, Values[i].icon, new Vector2(22 + i * 72, 100));
        return slots;
    }

    /// <summary>
    /// Names come from the family, not the equipment type: the Speed slot is "MergeSlot_Boots". The
    /// same family word picks the empty slot's picture in BuildSlot, so renaming one moves both the
    /// object's name and the picture path.
    /// </summary>
    public static string SlotName(string family) => SlotPrefix + family;

    private static EquipmentMergeCellData BuildSlot(SceneObject panel, EquipmentType type, string family, Vector2 at)
    {
        var slot = new SceneObject(SlotName(family), panel.Transform);
        var image = slot.AddBehaviour<Image>(i =>
        {
            i.Anchor(Vector2.Zero, new Vector2(SlotSize, SlotSize), at, new Vector2(0.5f, 0.5f));
            i.Sprite = Pictures.Get("Ui/Bag/Slot");
            // The frame catches the pointer on the same object that carries the drop resolver.
            i.CatchesPointer = true;
        });
        var mark = new SceneObject("EmptyMark", slot.Transform);
        mark.AddBehaviour<Image>(i =>
        {
            // An inset of 16 on each side leaves the mark 52 across in a slot of 84.
            i.Stretch(16, 16, 16, 16);
            i.Sprite = Pictures.Get($"Items/Slots/{family}");
            i.PreserveAspect = true;
            i.Color = EmptyMark;
        });
        // The cell data is made before the resolver and the hover glow because both are given it.
        // It also holds the empty mark, as its content icon.
        var data = slot.AddBehaviour<EquipmentMergeCellData>(c => { c.widget = image; c.slotItemType = type; c.contentIcon = mark; });
        slot.AddBehaviour<MergeEquipmentSlotDropResolver>(r => r.cellData = data);
        BagWindow.AddHoverGlow(slot, data);
        return data;
    }

    private static void BuildValue(SceneObject panel, EquipmentType type, string icon, Vector2 at)
    {
        // Here the enum's name is used, so the boots' chip is "Value_Speed" although their slot is
        // named after "Boots".
        var chip = new SceneObject($"Value_{type}", panel.Transform);
        chip.AddBehaviour<Image>(i =>
        {
            i.Anchor(Vector2.Zero, new Vector2(66, 74), at, new Vector2(0, 0.5f));
            i.Color = Color.Hex("#E6D2AC");
            i.CornerRadius = 12f;
        });
        new SceneObject("Icon", chip.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1), new Vector2(34, 34), new Vector2(0, -4), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get(icon);
            i.PreserveAspect = true;
        });
        var label = new SceneObject("Text", chip.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 0), new Vector2(62, 30), new Vector2(0, 4), new Vector2(0.5f, 0));
            l.FontSize = 18f;
            l.Color = BagWindow.Ink;
            l.OutlineWidth = 0f;
            l.Wrap = false;
            // Shown until a value is first written through the container below.
            l.Text = "0";
        });
        var value = chip.AddBehaviour<UiValueContainer>(v => v.textUi = label);
        chip.AddBehaviour<EquipmentDataView>(v => { v.currentValue = value; v.slotItemType = type; });
    }
}
