using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Merge;

/// <summary>Binds the catalogue, its next-level lookup, the bag and the merge ring for whatever in the scene asks for them.</summary>
public sealed class MergeItemInstaller : Installer
{
    public MergeItemsCollection itemsCollection = null!;
    public MergeItemsInventory inventory = null!;
    public Template? ringTemplate;

    public override void InstallBindings(Container container)
    {
        container.Bind(new MergeFactory(itemsCollection));
        container.Bind(itemsCollection);
        container.Bind(inventory);
        if (ringTemplate is not null) container.Bind(new MergeRingTemplate(ringTemplate));
    }
}
