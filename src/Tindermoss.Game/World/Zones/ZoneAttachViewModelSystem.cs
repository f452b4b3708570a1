using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Zones;

/// <summary>Binds each zone's view to its entity once, and tells the view's listeners.</summary>
public sealed class ZoneAttachViewModelSystem : IRunSystem
{
    [Inject] private readonly Filter<ZoneComponent>.Without<ZoneInitializedTag> zoneFilter = null!;

    public void Run()
    {
        foreach (var zone in zoneFilter)
        {
            var view = zone.Get<ZoneComponent>().zoneViewModel;
            view.zoneEntity = zone;
            view.zoneInitialized?.Invoke();
            zone.Add<ZoneInitializedTag>();
        }
    }
}
