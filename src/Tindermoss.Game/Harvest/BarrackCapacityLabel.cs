using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Harvest;

/// <summary>The label over a barrack: per slot the loot banked against the capacity, shown once a harvester is out.</summary>
public sealed class BarrackCapacityLabel : Behaviour
{
    public HarvesterBarrack? harvesterBarrack;
    public List<BarrackCapacityItem> items = [];

    /// <summary>What is shown and hidden; the label's own object stays active so it keeps hearing its barrack.</summary>
    public SceneObject? content;

    public void Refresh()
    {
        if (harvesterBarrack is not { } barrack) return;
        content?.SetActive(barrack.zones.Any(zone => zone.isTakenByBot));
        for (var i = 0; i < items.Count; i++)
        {
            items[i].SceneObject.SetActive(i < barrack.zones.Count);
            if (i < barrack.zones.Count) items[i].Show(barrack.zones[i], barrack.GetCapacity);
        }
    }

    protected override void OnStarted()
    {
        if (harvesterBarrack is not null) harvesterBarrack.StorageUpdated += Refresh;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        if (harvesterBarrack is not null) harvesterBarrack.StorageUpdated -= Refresh;
    }
}
