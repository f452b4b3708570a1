using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Quests.Woodcutter;

/// <summary>A woodcutter zone freed during play asks for its scene in the frame after it was cleared.</summary>
public sealed class WoodcutterCutSceneInvokeSystem : IRunSystem
{
    [Inject] private readonly Filter<WoodcutterZoneComponent, ClearedZoneTag>.Without<BlockWoodcutterCutScene> freedZones = null!;

    public void Run()
    {
        foreach (var zone in freedZones) zone.GetOrAdd<WoodcutterCutSceneInvokeEvent>();
    }
}
