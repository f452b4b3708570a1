using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Units;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Quests.Woodcutter;

/// <summary>
/// Sets the woodcutter zones up at start-up: a zone freed on an earlier visit never plays its scene and loses its
/// barrier and woodcutter; an unfreed one shows its barrier and learns which unit is its woodcutter.
/// </summary>
public sealed class WoodcutterInitializeSystem : IInitSystem
{
    /// <summary>The woodcutter is spawned in the first frames; he is looked for once he is surely there.</summary>
    public const float SetupDelay = 0.5f;
    public const string SpeechBubbleName = "SpeechBubble";

    [Inject] private readonly Filter<WoodcutterZoneComponent>.Without<ClearedZoneTag> openZones = null!;
    [Inject] private readonly Filter<WoodcutterZoneComponent, ClearedZoneTag> clearedZones = null!;
    [Inject] private readonly Filter<WoodcutterUnitTag, UnitComponent> woodcutters = null!;

    public void Init()
    {
        // Blocked before the scene's systems first run, so a zone freed before never asks for its scene.
        BlockCleared();
        _ = SetUp();
    }

    private async Sequence SetUp()
    {
        await Wait.Seconds(SetupDelay);
        if (openZones.World is not { IsDestroyed: false }) return;
        foreach (var zone in openZones)
        {
            ref var data = ref zone.Get<WoodcutterZoneComponent>();
            data.woodcutterBarrier?.SetActive(true);
            foreach (var unit in woodcutters)
            {
                ref var body = ref unit.Get<UnitComponent>();
                data.woodcutter = body.CachedTransform.Owner;
                data.woodcutterSpeechBubble = body.cachedViewmodel?.modelTransform?.Find(SpeechBubbleName)?.Owner;
                data.woodcutterSpeechBubble?.SetActive(false);
            }
        }
        BlockCleared();
        foreach (var zone in clearedZones)
        {
            zone.Get<WoodcutterZoneComponent>().woodcutterBarrier?.SetActive(false);
            foreach (var unit in woodcutters) unit.Get<UnitComponent>().CachedTransform.Owner.SetActive(false);
        }
    }

    private void BlockCleared()
    {
        foreach (var zone in clearedZones) zone.GetOrAdd<BlockWoodcutterCutScene>();
    }
}
