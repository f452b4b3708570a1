using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Extensions;
using Tindermoss.Game.Loot;

namespace Tindermoss.Game.Merge;

/// <summary>Turns merge drop requests into rings thrown out onto the ground, while merge drops are allowed.</summary>
public sealed class MergeItemSpawnSystem : IInitSystem, IRunSystem
{
    static MergeItemSpawnSystem() => Engine.Statics.Register(static () => MergeItemDropEnabled = true);

    /// <summary>The bag lesson holds drops back until it has shown the bag.</summary>
    public static bool MergeItemDropEnabled { get; set; } = true;

    [Inject] private readonly MergeItemsCollection? mergeItemsCollection = null;
    [Inject] private readonly MergeRingTemplate? ringTemplate = null;
    [Inject] private readonly Filter<MergeItemSpawnRequest> requests = null!;
    private DropSettings dropSettings = new(1f, 1f, 0.5f, 0f);
    private MergeLootFactory? mergeLootFactory;

    public void Init()
    {
        dropSettings = LootSettings.Game.dropSettings ?? dropSettings;
        if (mergeItemsCollection is null) return;
        mergeLootFactory = new MergeLootFactory(mergeItemsCollection, ringTemplate?.template ?? LootSettings.Game.lootRing);
    }

    public void Run()
    {
        // Requests left unread are dropped with the frame's other one-frame messages.
        if (!MergeItemDropEnabled || mergeLootFactory is null) return;
        foreach (var entity in requests)
        {
            if (mergeLootFactory.CreateRandomLoot(entity.Get<MergeItemSpawnRequest>().position) is { } ring)
                ThrowNearbyAnimation.ThrowRandom(ring, dropSettings);
        }
    }
}

/// <summary>The ring merge items lie in, when it differs from the resource ring: it must answer to the merge pickup tag.</summary>
public sealed class MergeRingTemplate(Template template)
{
    public Template template = template;
}
