using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Merge;

/// <summary>Binds the catalogue, its next-level lookup and the bag for whatever in the scene asks for them.</summary>
public sealed class MergeItemInstaller : Installer
{
    public MergeItemsCollection itemsCollection = null!;
    public MergeItemsInventory inventory = null!;

    public override void InstallBindings(Container container)
    {
        container.Bind(new MergeFactory(itemsCollection));
        container.Bind(itemsCollection);
        container.Bind(inventory);
    }
}
