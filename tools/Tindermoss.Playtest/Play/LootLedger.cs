using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Loot.TreasureBag;
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests.Tasks;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// Watches the gold lying on the ground after every frame and writes down each ring and bag the hero takes, by its
/// touch volume going off while it still lies there; a ring that simply runs out of time is not counted.
/// </summary>
internal sealed class LootLedger
{
    private readonly Dictionary<SceneObject, int> armed = [];
    private readonly HashSet<SceneObject> seenThisFrame = [];
    private readonly HashSet<SceneObject> bagsSeen = [];
    private readonly HashSet<SceneObject> flying = [];
    private readonly List<Vector3> lying = [];
    private readonly HashSet<QuestTaskDisplayViewModel> panels = [];
    private readonly List<QuestTaskDisplayViewModel> panelsNow = [];

    public int RingsTaken { get; private set; }

    public int RingGold { get; private set; }

    /// <summary>Gold the hero left in bags when he was revived.</summary>
    public int BagGoldLost { get; private set; }

    public int BagGoldTaken { get; private set; }

    /// <summary>What the purse should have gained by the hero's own pickups.</summary>
    /// <summary>Gold paid by task panels that closed as completed.</summary>
    public int TaskGold { get; private set; }

    public int Expected => RingGold + BagGoldTaken - BagGoldLost + TaskGold;

    /// <summary>Gold rings and bags on the ground, touchable or about to be, as of the last frame.</summary>
    public IReadOnlyList<Vector3> Lying => lying;

    public void Watch()
    {
        WatchTasks();
        seenThisFrame.Clear();
        lying.Clear();
        if (Runtime.ActiveScene is not { IsLive: true } scene) return;
        var gold = ProgressionData.MainExpandableTag;
        foreach (var root in scene.Roots)
        {
            if (!root.ActiveInHierarchy) continue;
            if (root.GetBehaviour<TreasureBag>() is { } bag) Look(root, bag.Amount, isBag: true);
            else if (RingAmount(root, gold) is { } amount) Look(root, amount, isBag: false);
        }
        foreach (var gone in armed.Keys.Where(o => !seenThisFrame.Contains(o)).ToList()) armed.Remove(gone);
        bagsSeen.RemoveWhere(o => !seenThisFrame.Contains(o));
        flying.RemoveWhere(o => !seenThisFrame.Contains(o));
    }

    /// <summary>A panel that closed as completed showed its reward in place of its bar, and paid it as it went.</summary>
    private void WatchTasks()
    {
        panelsNow.Clear();
        if (WorldHolder.TryGet(out var world))
        {
            foreach (var entity in Filter.Create<Filter<QuestTaskDisplayComponent>>(world)) panelsNow.Add(entity.Get<QuestTaskDisplayComponent>().viewModel);
        }
        foreach (var gone in panels.Where(p => !panelsNow.Contains(p)))
        {
            if (gone.rewardAmount != 0 && gone.progressBar is { ActiveSelf: false }) TaskGold += gone.rewardAmount;
        }
        panels.Clear();
        panels.UnionWith(panelsNow);
    }

    /// <summary>Forgets what lay on the ground, as a relaunch sweeps it away.</summary>
    public void Relaunched()
    {
        armed.Clear();
        panels.Clear();
        bagsSeen.Clear();
        flying.Clear();
        lying.Clear();
    }

    private void Look(SceneObject pickup, int amount, bool isBag)
    {
        seenThisFrame.Add(pickup);
        if (isBag && bagsSeen.Add(pickup)) BagGoldLost += amount;
        // A taken pickup flies into the hero until it goes back to its pool; it must not draw him back.
        if (flying.Contains(pickup)) return;
        if (pickup.GetBehaviour<Collider>() is { Enabled: true })
        {
            armed[pickup] = amount;
            lying.Add(pickup.Transform.Position);
            return;
        }
        if (!armed.Remove(pickup, out var taken))
        {
            // Just come out of its pool: touchable in a moment.
            lying.Add(pickup.Transform.Position);
            return;
        }
        flying.Add(pickup);
        if (isBag) BagGoldTaken += taken;
        else
        {
            RingsTaken++;
            RingGold += taken;
        }
    }

    private static int? RingAmount(SceneObject root, string gold)
    {
        if (root.GetBehaviour<PickupEntityReference>() is not { installed: true } reference || !reference.entity.Has<ExpandableLootComponent>()) return null;
        var loot = reference.entity.Get<ExpandableLootComponent>().value;
        return loot.type?.tag == gold ? loot.amount : null;
    }
}
