using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Presentation.Values;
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

        public int GetItemLevel(string itemKey) => 2;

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

    private BuildingArena OpenGrove(MemorySaveMedium? save = null, bool holdsKey = true) => BuildingArena.Open(_ =>
    {
        bag = new SceneObject("Bag").AddBehaviour<Bag>(b => b.holdsKey = holdsKey);
        new SceneObject("BagInstaller").AddBehaviour<BagInstaller>(i => i.bag = bag);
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
        lockRoot.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = new Vector3(2, 2, 2); v.Offset = Vector3.UnitY; });
        lockRoot.AddBehaviour<LockedAreaTrigger>(t =>
        {
            t.areaName = "Grove";
            t.item = Key;
            t.lockedAreaIcon = icon;
            t.parent = lockRoot;
            t.lockedArea = closed;
            t.unlockedArea = open;
        });
    }, save);

    /// <summary>Binds the stand-in bag where the locks look for the real one.</summary>
    private sealed class BagInstaller : Tindermoss.Engine.Injection.Installer
    {
        public Bag? bag;

        public override void InstallBindings(Tindermoss.Engine.Injection.Container container) => container.Bind(bag!);
    }

    [Fact]
    public void Without_the_key_in_a_cell_the_window_shows_it_but_cannot_unlock()
    {
        var arena = OpenGrove(holdsKey: false);

        Assert.Equal("3", signLevel.Text);
        arena.WalkTo(At);
        Assert.True(window.SceneObject.ActiveSelf);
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

        _ = window.UnlockArea();
        Assert.False(window.SceneObject.ActiveSelf);
        Assert.True(AreaProgression.GetAreaUnlocked("Grove"));
        if (!stays) arena.WalkTo(BuildingArena.Outside);
        CombatArena.Frames(30);
        Assert.True(closed.ActiveSelf);
        CombatArena.Seconds(0.6f);

        Assert.False(closed.ActiveSelf);
        Assert.True(open.ActiveSelf);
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

        Preferences.Save();
        OpenGrove(save);
        CombatArena.Frames(1);
        Assert.True(open.ActiveSelf);
        Assert.False(closed.ActiveSelf);
        Assert.False(lockRoot.Exists());
    }
}
