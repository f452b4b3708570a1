using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Quests.Markers;

/// <summary>
/// Makes, removes and places the quests' markers. Removals go before new markers, so a quest that swaps its marker
/// in one run keeps the new one. Markers asked for before the hero is there are held until he is.
/// </summary>
public sealed class QuestTargetMarkerSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<QuestMarkerComponent> markerFilter = null!;
    [Inject] private readonly Filter<QuestMarkerRequest> requestFilter = null!;
    [Inject] private readonly Filter<QuestMarkerHeldRequest> heldFilter = null!;
    [Inject] private readonly Filter<QuestMarkerDisposeRequest> disposeFilter = null!;
    [Inject] private readonly Filter<UnitComponent, PlayerUnitTag> heroFilter = null!;
    [Inject] private readonly QuestIndicationView? questIndicationView = null;
    private Template? markerTemplate;
    private Transform? hero;
    private Camera? camera;

    public void Init()
    {
        markerTemplate = SettingsReference.GetSettings()?.questMarker;
        camera = Camera.Main;
    }

    public void Run()
    {
        foreach (var entity in disposeFilter) Remove(entity.Get<QuestMarkerDisposeRequest>().questTag);

        if (!FindHero())
        {
            // Quests set up at load ask for their markers before the hero is spawned; they must not be lost.
            foreach (var entity in requestFilter) entity.Add(new QuestMarkerHeldRequest { request = entity.Get<QuestMarkerRequest>() });
            return;
        }

        foreach (var entity in heldFilter)
        {
            Create(entity.Get<QuestMarkerHeldRequest>().request);
            entity.Destroy();
        }
        foreach (var entity in requestFilter) Create(entity.Get<QuestMarkerRequest>());

        if (!camera.Exists()) camera = Camera.Main;
        if (camera is null) return;
        var from = hero!.Position;
        foreach (var entity in markerFilter)
        {
            ref var marker = ref entity.Get<QuestMarkerComponent>();
            if (!marker.target.Exists()) continue;
            var step = marker.target!.Transform.Position - from;
            marker.UpdateMarker(camera, step == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(step));
        }
    }

    private bool FindHero()
    {
        if (hero.Exists()) return true;
        hero = null;
        foreach (var entity in heroFilter)
        {
            hero = entity.Get<UnitComponent>().CachedTransform;
            break;
        }
        return hero is not null;
    }

    /// <summary>Takes the quest's live markers away, and any still held for the hero.</summary>
    private void Remove(string questTag)
    {
        foreach (var entity in markerFilter)
        {
            ref var marker = ref entity.Get<QuestMarkerComponent>();
            if (marker.questTag != questTag) continue;
            ObjectPool.Return(marker.viewModel.SceneObject);
            entity.Destroy();
        }
        foreach (var entity in heldFilter)
        {
            if (entity.Get<QuestMarkerHeldRequest>().request.questTag == questTag) entity.Destroy();
        }
    }

    private void Create(in QuestMarkerRequest request)
    {
        if (markerTemplate is null || questIndicationView?.markersRoot is not { } root || !root.Exists()) return;
        var view = ObjectPool.Take(markerTemplate, root).GetBehaviour<QuestMarkerViewModel>();
        if (view is null) return;
        view.Paint(request.mainQuest);
        world.NewEntity().Add(new QuestMarkerComponent { target = request.target, viewModel = view, questTag = request.questTag });
    }
}
