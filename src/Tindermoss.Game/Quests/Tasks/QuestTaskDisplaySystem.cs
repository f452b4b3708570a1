/*
 * Turns the task messages posted through TaskUtils into calls on pooled panel view models. Each
 * panel shown gets an entity with a QuestTaskDisplayComponent, and later requests find it by
 * comparing quest tags; a tag without a panel is passed over. On removal the system drops only the
 * entity, while the view model pays the reward, slides out and returns its object to the pool.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Game.Quests.Tasks;

/// <summary>
/// Shows, advances and removes the quests' task panels. Panels shown in a run already take that run's progress and
/// removals, since the three passes go in that order.
/// </summary>
public sealed class QuestTaskDisplaySystem : IInitSystem, IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<QuestTaskDisplayComponent> panelFilter = null!;
    [Inject] private readonly Filter<QuestTaskDisplayRequest> displayFilter = null!;
    [Inject] private readonly Filter<QuestTaskUpdateProgressRequest> progressFilter = null!;
    [Inject] private readonly Filter<QuestTaskDisplayDisposeRequest> disposeFilter = null!;
    [Inject] private readonly QuestIndicationView? questIndicationView = null;
    private Template? panelTemplate;

    public void Init() => panelTemplate = SettingsReference.GetSettings()?.questTaskDisplay;

    public void Run()
    {
        foreach (var entity in displayFilter) Display(entity.Get<QuestTaskDisplayRequest>());

        foreach (var entity in progressFilter)
        {
            ref var request = ref entity.Get<QuestTaskUpdateProgressRequest>();
            foreach (var panel in panelFilter)
            {
                var view = panel.Get<QuestTaskDisplayComponent>().viewModel;
                if (view.questTag == request.questTag) view.UpdateCompletion(request.progress);
            }
        }

        foreach (var entity in disposeFilter)
        {
            ref var request = ref entity.Get<QuestTaskDisplayDisposeRequest>();
            foreach (var panel in panelFilter)
            {
                var view = panel.Get<QuestTaskDisplayComponent>().viewModel;
                if (view.questTag != request.questTag) continue;
                view.TaskCanceled(request.completed);
                // Ends the tracking while the panel is still sliding out, so removal requests in
                // later runs no longer find it and can't pay its reward again.
                panel.Destroy();
            }
        }
    }

    private void Display(in QuestTaskDisplayRequest request)
    {
        if (panelTemplate is null || questIndicationView?.taskDisplayRoot is not { } root || !root.Exists()) return;
        var view = ObjectPool.Take(panelTemplate, root).GetBehaviour<QuestTaskDisplayViewModel>();
        if (view is null) return;
        view.Setup(request.questTag, request.text, request.stepsRequired, request.reward, request.mainQuest);
        // Has to follow Setup, which empties the bar and clears the canceled flag. With 3 of 3
        // steps already solved, this call also schedules the panel's own removal one second later.
        view.UpdateCompletion(request.stepsSolved);
        world.NewEntity().Add(new QuestTaskDisplayComponent { viewModel = view });
    }
}
