using Tindermoss.Content.World;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// After a lock is opened the bot checks that the area really is open: its state is saved, the closed wall has given
/// way to the open grove, the lock is gone once the hero walked off, the key is still in the bag, and the chest inside
/// is walked to and pays out.
/// </summary>
public sealed partial class Playthrough
{
    private const float SwapSeconds = 3f;
    private const float ChestSeconds = 60f;

    /// <summary>What the bot keeps of a lock it opened, since the lock itself goes when the hero walks off.</summary>
    private sealed record OpenedArea(string Name, string Key, SceneObject? Lock, SceneObject? Closed, SceneObject? Open);

    private void CheckOpened(OpenedArea area, MergeItemsInventory bag)
    {
        if (Preferences.GetInt($"{AreaProgression.LockKey}_{area.Name}", 0) != 1)
            throw new GameHostException($"{area.Name} opened but its state was not saved.");
        Await(() => area.Closed is not { ActiveInHierarchy: true } && area.Open is { ActiveInHierarchy: true }, SwapSeconds,
            $"the wall of {area.Name} to give way to the open grove");
        Await(() => !area.Lock.Exists(), SwapSeconds, $"the lock of {area.Name} to go once the hero walked off");
        if (!bag.CheckItemExist(area.Key)) throw new GameHostException($"Opening {area.Name} took {area.Key} from the bag; a key is only shown.");
        var name = area.Name + LockedAreaBuilder.ChestSuffix;
        if (sight.ClosedChests.FirstOrDefault(c => c.SceneObject.Name == name) is not { } chest)
            throw new GameHostException($"{area.Name} is open but holds no closed chest named {name}.");
        if (!Route.Reachable(sight.HeroPosition, chest.Transform.Position))
            throw new GameHostException($"{name} cannot be walked to in the open {area.Name}.");
        var gold = ProgressionData.GetMainExpandable;
        bot.Errand = chest;
        var limit = host.FramesRun + (long)(ChestSeconds * Clock.TargetFrameRate);
        while (!chest.IsOpenedOnce)
        {
            if (host.FramesRun > limit) throw new GameHostException($"{name} was not reached after {ChestSeconds} s in the open {area.Name}; the bot was {bot.Doing} at {sight.HeroPosition}.");
            Frame();
        }
        bot.Errand = null;
        GatherLoot();
        var paid = ProgressionData.GetMainExpandable - gold;
        if (paid <= 0) throw new GameHostException($"{name} in the open {area.Name} paid nothing.");
        Add($"{name} opened inside {area.Name} for {paid}");
    }
}
