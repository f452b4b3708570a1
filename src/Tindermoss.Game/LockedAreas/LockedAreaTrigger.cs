using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Presentation.Camera;

namespace Tindermoss.Game.LockedAreas;

/// <summary>
/// A closed-off part of the world that opens for the owner of a merge item. The key is shown, never spent; once the
/// area is open its closed scenery gives way to the open one and the lock goes when the hero walks off.
/// </summary>
public sealed class LockedAreaTrigger : Behaviour
{
    public LockedAreaIcon? lockedAreaIcon;
    public string areaName = "";

    /// <summary>The key item's store key.</summary>
    public string item = "";
    public SceneObject? parent;
    public SceneObject? lockedArea;
    public SceneObject? unlockedArea;
    public ParticleEmitter? unlockEffect;

    [Inject] public UiLockedAreaWindow? uiLockedAreaWindow;
    /// <summary>The merge bag, asked about the key.</summary>
    [Inject] public IAreaKeyRing? mergeItemsInventory;

    public bool unlocked;
    private bool heroInside;
    private bool swapPending;

    public bool IsUnlocked => AreaProgression.GetAreaUnlocked(areaName);

    protected override void OnStarted()
    {
        var open = IsUnlocked;
        lockedArea?.SetActive(!open);
        unlockedArea?.SetActive(open);
        if (open)
        {
            DestroyLock();
            return;
        }
        lockedAreaIcon?.Init(mergeItemsInventory?.GetItemIcon(item), mergeItemsInventory?.GetItemLevel(item) ?? 0);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag != FixTrigger.PlayerTag || unlocked) return;
        heroInside = true;
        var window = uiLockedAreaWindow ?? UiLockedAreaWindowReference.UiLockedAreaWindow;
        if (window is null) return;
        window.Init(mergeItemsInventory?.GetItemIcon(item), (mergeItemsInventory?.GetItemLevel(item) ?? 0) + 1, mergeItemsInventory?.CheckItemExist(item) ?? false);
        window.OnAreaUnlockStarted += SaveUnlocked;
        window.OnAreaUnlockEnded += SwapScenery;
        CameraZooms.SendZoomInRequest();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.SceneObject.Tag != FixTrigger.PlayerTag || !heroInside) return;
        heroInside = false;
        var window = uiLockedAreaWindow ?? UiLockedAreaWindowReference.UiLockedAreaWindow;
        if (window is not null)
        {
            window.CloseWindow();
            window.OnAreaUnlockStarted -= SaveUnlocked;
            // Pressed just before walking off: the land still opens when its second is up.
            if (!swapPending) window.OnAreaUnlockEnded -= SwapScenery;
        }
        CameraZooms.SendDefaultZoomRequest();
        if (unlocked && !swapPending) DestroyLock();
    }

    private void SaveUnlocked()
    {
        AreaProgression.SetAreaUnlocked(areaName);
        unlocked = true;
        swapPending = true;
    }

    private void SwapScenery()
    {
        var window = uiLockedAreaWindow ?? UiLockedAreaWindowReference.UiLockedAreaWindow;
        if (window is not null) window.OnAreaUnlockEnded -= SwapScenery;
        swapPending = false;
        lockedArea?.SetActive(false);
        unlockedArea?.SetActive(true);
        unlockEffect?.Play();
        if (!heroInside) DestroyLock();
    }

    private void DestroyLock()
    {
        if (parent.Exists()) SceneObject.Destroy(parent!);
    }
}
