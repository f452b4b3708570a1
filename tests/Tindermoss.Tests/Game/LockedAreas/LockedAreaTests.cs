using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;
using Tindermoss.Tests.Game.Buildings;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.LockedAreas;

[Collection("Runtime")]
public sealed class LockedAreaTests : RuntimeTest
{
    private const string Key = "Sword_3";
    private static readonly Vector3 At = new(6, 0, 6);

    /// <summary>The bag as a lock sees it: the key at merge level index 2, in a cell or not.</summary>
    private sealed class Bag : Behaviour, IAreaKeyRing
    {
        public bool holdsKey;

        public Sprite? GetItemIcon(string itemKey) => null;

        /// <summary>
        /// Levels are counted from 0 here, so 2 is shown as "3" on the sign and in the window.
        /// </summary>
        public int GetItemLevel(string itemKey) => 2;

        /// <summary>
        /// Compares the key as well, so a lock that asks for another item is refused even when
        /// holdsKey is true.
        /// </summary>
        public bool CheckItemExist(string itemKey) => holdsKey && itemKey == Key;
    }

    private Bag bag = null!;
    private UiLockedAreaWindow window = null!;
    private Button unlock = null!;
    private Label windowLevel = null!;
    private Label signLevel = null!;
    private SceneObject closed = null!;
    private SceneObject open = null!;
    private SceneObject lockRoot = null!;

    /// <summary>
    /// The real bag comes as a function because its scene objects must be created inside this build
    /// callback, along with the rest of the scene.
    /// </summary>
    private BuildingArena OpenGrove(MemorySaveMedium? save = null, bool holdsKey = true, Func<string>? realBag = null) => BuildingArena.Open(_ =>
    {
        var key = Key;
        if (realBag is null)
        {
            bag = new SceneObject("Bag").AddBehaviour<Bag>(b => b.holdsKey = holdsKey);
            new SceneObject("BagInstaller").AddBehaviour<BagInstaller>(i => i.bag = bag);
        }
        else key = realBag();
        // Starts inactive, as the window is meant to appear only when the hero reaches the lock.
        var windowRoot = new SceneObject("Window");
        windowRoot.SetActive(false);
        unlock = new SceneObject("Unlock", windowRoot.Transform).AddBehaviour<Button>();
        windowLevel = new SceneObject("Level", windowRoot.Transform).AddBehaviour<Label>();
        window = windowRoot.AddBehaviour<UiLockedAreaWindow>(w =>
        {
            w.unlockButton = unlock;
            w.itemLevel = windowLevel.SceneObject.AddBehaviour<UiValueContainer>(v => v.textUi = windowLevel);
        });
        new SceneObject("WindowInstaller").AddBehaviour<UiLockedAreaWindowInstaller>(i => i.lockedAreaWindow = window);
        closed = new SceneObject("Closed");
        open = new SceneObject("Open");
        lockRoot = new SceneObject("Lock");
        lockRoot.Transform.Position = At;
        signLevel = new SceneObject("Sign", lockRoot.Transform).AddBehaviour<Label>();
        var icon = signLevel.SceneObject.AddBehaviour<LockedAreaIcon>(i => i.itemLevel = signLevel.SceneObject.AddBehaviour<UiValueContainer>(v => v.textUi = signLevel));
        // The offset raises the volume by one unit, so a box of height 2 stands on the ground
        // instead of being half sunk into it.
        lockRoot.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = new Vector3(2, 2, 2); v.Offset = Vector3.UnitY; });
        // Closed and open are the two states of the land, while parent is the object that
        // disappears once the area is open.
        lockRoot.AddBehaviour<LockedAreaTrigger>(t =>
        {
            t.areaName = "Grove";
            t.item = key;
            t.lockedAreaIcon = icon;
            t.parent = lockRoot;
            t.lockedArea = closed;
            t.unlockedArea = open;
        });
    }, save);

    /// <summary>
    /// The game's own bag over three swords, bound by its installer, with the third sword stored in its one cell or in
    /// its sword slot; answers the key's store key.
    /// </summary>
    private static string RealBag(bool inCell)
    {
        MergeItem[] swords = [new("Sword1", EquipmentType.Sword), new("Sword2", EquipmentType.Sword), new("Sword3", EquipmentType.Sword)];
        var catalogue = new MergeItemsCollection();
        catalogue.types.Add(new MergeType { type = EquipmentType.Sword, typedItems = [.. swords] });
        var canvas = new SceneObject("Canvas");
        canvas.AddBehaviour<InterfaceRoot>();
        var layer = canvas.AddBehaviour<Widget>(w => w.Stretch());
        var inventory = new SceneObject("MergeBag").AddBehaviour<MergeItemsInventory>(b => b.itemsCollection = catalogue);
        // One layer serves as all four roots, since these tests look at what the bag holds and not
        // at how it is drawn.
        inventory.contentDrawersRoot = inventory.animateRoot = inventory.itemsSpawnRoot = inventory.dragRoot = layer;
        inventory.contentDrawerTemplate = new Template("Picture", parent =>
        {
            var picture = new SceneObject("Picture", parent);
            var image = picture.AddBehaviour<Image>();
            picture.AddBehaviour<CellContentDrawer>(d => { d.bag = inventory; d.cellImage = image; });
            return picture;
        });
        inventory.cells.Add(new SceneObject("Cell0", canvas.Transform).AddBehaviour<MergeCellData>());
        inventory.equipmentSlots.Add(new SceneObject("SwordSlot", canvas.Transform).AddBehaviour<EquipmentMergeCellData>(s => s.slotItemType = EquipmentType.Sword));
        // Contents are saved under the name of the cell or slot object, so writing the sword's
        // store key there puts it in that place.
        Preferences.SetString(inCell ? "Cell0" : "SwordSlot", swords[2].StoreKey);
        new SceneObject("MergeInstaller").AddBehaviour<MergeItemInstaller>(i => { i.itemsCollection = catalogue; i.inventory = inventory; });
        // The third sword has index 2 in its type's list, which is why the sign reads "3". The
        // lock takes this returned key as its item.
        return swords[2].StoreKey;
    }

    /// <summary>
    /// An equipped sword does not count as a key: the window opens in both cases, but its button
    /// works only with the sword in a cell.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_games_bag_opens_a_lock_with_its_key_in_a_cell_and_not_in_a_slot(bool inCell)
    {
        var arena = OpenGrove(realBag: () => RealBag(inCell));
        CombatArena.Frames(5);

        Assert.Equal("3", signLevel.Text);
        arena.WalkTo(At);
        Assert.True(window.SceneObject.ActiveSelf);
        Assert.Equal(inCell, unlock.Interactable);
        if (!inCell) return;

        unlock.Click();
        // Waits past the one-second delay between unlocking and the opening of the land.
        CombatArena.Seconds(1.2f);
        Assert.True(AreaProgression.GetAreaUnlocked("Grove"));
        Assert.True(open.ActiveSelf);
    }

    /// <summary>Binds the stand-in bag where the locks look for the real one.</summary>
    private sealed class BagInstaller : Tindermoss.Engine.Injection.Installer
    {
        public Bag? bag;

        /// <summary>
        /// Binds the bag that OpenGrove set in the AddBehaviour callback, so the field must be
        /// filled before the bindings are installed.
        /// </summary>
        public override void InstallBindings(Tindermoss.Engine.Injection.Container container) => container.Bind(bag!);
    }

    [Fact]
    public void Without_the_key_in_a_cell_the_window_shows_it_but_cannot_unlock()
    {
        var arena = OpenGrove(holdsKey: false);

        Assert.Equal("3", signLevel.Text);
        arena.WalkTo(At);
        Assert.True(window.SceneObject.ActiveSelf);
        // The level comes from GetItemLevel, which answers even while the key is not held, so the
        // player can see what is missing.
        Assert.Equal("3", windowLevel.Text);
        Assert.False(unlock.Interactable);

        arena.WalkTo(BuildingArena.Outside);
        Assert.False(window.SceneObject.ActiveSelf);
        Assert.True(closed.ActiveSelf);
        Assert.False(AreaProgression.GetAreaUnlocked("Grove"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unlocking_saves_at_once_and_opens_the_land_a_second_later_even_if_the_hero_walks_off(bool stays)
    {
        var save = new MemorySaveMedium();
        var arena = OpenGrove(save);
        arena.WalkTo(At);
        Assert.True(unlock.Interactable);

        // The task is not awaited: closing the window and saving happen before the call returns,
        // and only the opening of the land waits.
        _ = window.UnlockArea();
        Assert.False(window.SceneObject.ActiveSelf);
        Assert.True(AreaProgression.GetAreaUnlocked("Grove"));
        if (!stays) arena.WalkTo(BuildingArena.Outside);
        // These 30 frames lie within the delay, so the land must still be closed; the 0.6 seconds
        // after them go past it.
        CombatArena.Frames(30);
        Assert.True(closed.ActiveSelf);
        CombatArena.Seconds(0.6f);

        Assert.False(closed.ActiveSelf);
        Assert.True(open.ActiveSelf);
        // The lock goes as soon as the land opens if the hero has left, but remains while he is
        // still standing in it.
        Assert.Equal(!stays, !lockRoot.Exists());
        if (stays)
        {
            // Re-entering an open area asks nothing; walking off takes the lock away.
            arena.WalkTo(BuildingArena.Outside);
            arena.WalkTo(At);
            Assert.False(window.SceneObject.ActiveSelf);
            arena.WalkTo(BuildingArena.Outside);
            CombatArena.Frames(1);
            Assert.False(lockRoot.Exists());
        }

        // Saves to the medium, then builds a new scene from the same one. The area has to come up
        // open and without its lock, with no delay and no hero nearby.
        Preferences.Save();
        OpenGrove(save);
        CombatArena.Frames(1);
        Assert.True(open.ActiveSelf);
        Assert.False(closed.ActiveSelf);
        Assert.False(lockRoot.Exists());
    }
}
