using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Quests.Kinds;

/// <summary>Makes a second zone clearable while its quest runs, and cleared with it once the quest is done.</summary>
public sealed class QuestKillMobsDisableAdditionalZone : QuestEntryBase
{
    public ZoneViewModel? zoneViewModel;

    protected override void QuestStarted() => _ = MarkLater(cleared: false);

    protected override void QuestAlreadyStarted() => _ = MarkLater(cleared: false);

    protected override void QuestCompleted() => _ = MarkLater(cleared: true);

    protected override void QuestAlreadyCompleted() => _ = MarkLater(cleared: true);

    // A frame later, so the zone's entity has been made and bound to its view.
    private async Sequence MarkLater(bool cleared)
    {
        await Wait.NextFrame();
        if (!this.Exists() || zoneViewModel is null || !zoneViewModel.zoneEntity.IsAlive) return;
        var zone = zoneViewModel.zoneEntity;
        if (!zone.Has<ZoneClearableTag>()) zone.Add<ZoneClearableTag>();
        if (cleared && !zone.Has<ClearedZoneTag>()) zone.Add<ClearedZoneTag>();
    }
}
