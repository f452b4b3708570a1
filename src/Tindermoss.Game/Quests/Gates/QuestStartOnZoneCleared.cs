using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Quests.Gates;

/// <summary>Starts a quest once a zone is freed, or at load when it was freed before; for worlds whose story has no quest for the village itself.</summary>
public sealed class QuestStartOnZoneCleared : Behaviour
{
    public Quest quest = null!;
    public ZoneViewModel zone = null!;

    protected override void OnStarted()
    {
        zone.OnZoneCleared += Start;
        _ = StartIfFreedBefore();
    }

    protected override void OnDestroyed() => zone.OnZoneCleared -= Start;

    private void Start() => quest.SetQuestStarted();

    // The zone's entity is bound during the first runs of the world, so the saved clearing shows a little after start.
    private async Sequence StartIfFreedBefore()
    {
        await Wait.Until(() => !this.Exists() || zone.zoneEntity.IsAlive);
        if (this.Exists() && zone.zoneEntity.Has<ClearedZoneTag>()) Start();
    }
}
