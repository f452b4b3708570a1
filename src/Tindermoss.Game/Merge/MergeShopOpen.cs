using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Merge;

/// <summary>Where an upgrade request flagged for merging would open the shop on an item; nothing posts such a request yet.</summary>
public sealed class MergeShopOpen : Behaviour
{
    public MergeItemsCollection itemsCollection = null!;
    public MergeShop? mergeShop;

    // The bag's window, the shop's window and the bag button, kept for the scene's wiring; the shop opens without them.
    public SceneObject? mergeWindow;
    public SceneObject? mergeShopWindow;
    public SceneObject? mergeWindowButton;

    public void Setup(int level, EquipmentType type, object? preset)
    {
        var family = itemsCollection.types.FirstOrDefault(t => t.type == type);
        if (family is null)
        {
            Log.Info("Item list not found");
            return;
        }
        _ = level < family.typedItems.Count ? family.typedItems[level] : null;
    }

    public void InteractionEnded() { }
}

/// <summary>Binds the shop opener for the upgrade window.</summary>
public sealed class MergeShopOpenInstaller : Installer
{
    public MergeShopOpen open = null!;

    public override void InstallBindings(Container container) => container.Bind(open);
}
