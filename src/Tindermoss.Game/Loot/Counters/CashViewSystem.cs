/*
 * Keeps the HUD counters in step with the stored resource amounts. Init sets the starting numbers,
 * lists the counters and subscribes to ProgressionData, whose updates change only the targets in
 * localValues. Run moves each shown number toward its target and shows or hides the counters of
 * resources other than the main one. Destroy unsubscribes, so the event does not keep calling a
 * finished system.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Loot.Counters;

/// <summary>Counts each HUD counter toward its stored amount and hides the other resources' counters while they show 0.</summary>
public sealed class CashViewSystem : IInitSystem, IRunSystem, IDestroySystem
{
    private const float HideAfter = 0.6f;

    [Inject] private readonly Filter<UICashView> viewBarsFilter = null!;
    /// <summary>
    /// Targets by resource tag, added on first lookup; counters with the same tag share one entry.
    /// </summary>
    private readonly List<ExpandableAmount> localValues = [];
    private string mainExpandableTag = "";

    /// <summary>Copies of the scene's counters, for finding a counter by its resource.</summary>
    public static List<UICashView> CashViews { get; } = [];

    public static int GetExpAmountShortCut(string tag) => ProgressionData.GetExpandable(tag);

    public void Init()
    {
        // The list is static and outlives the system, so counters from an earlier Init are cleared
        // first.
        CashViews.Clear();
        localValues.Clear();
        foreach (var entity in viewBarsFilter)
        {
            ref var view = ref entity.Get<UICashView>();
            view.valueContainer?.SetValue(FindLocalViewVariable(view.type).amount);
            CashViews.Add(view);
        }
        ProgressionData.ExpandableUpdated += OnExpandableUpdated;
        mainExpandableTag = LootSettings.Game.mainExpandable?.tag ?? "";
    }

    public void Run()
    {
        foreach (var entity in viewBarsFilter)
        {
            ref var view = ref entity.Get<UICashView>();
            if (view.valueContainer is null || view.type is null) continue;
            var shown = view.valueContainer.LerpValueTo(FindLocalViewVariable(view.type).amount);
            // The main counter's number has already moved by this point; only its visibility is
            // left alone.
            if (view.type.tag == mainExpandableTag || !view.cashView.Exists()) continue;
            // A number other than 0 refills the timer. At 0 the timer runs down for 0.6 seconds,
            // about 36 frames at 60 a second, before the counter is hidden, so a brief zero does
            // not make it flicker.
            if (shown != 0)
            {
                if (!view.cashView.ActiveSelf) view.cashView.SetActive(true);
                view.deactivationTimer = HideAfter;
            }
            else if (view.deactivationTimer > 0) view.deactivationTimer -= Clock.FrameTime;
            else if (view.cashView.ActiveSelf) view.cashView.SetActive(false);
        }
    }

    public void Destroy() => ProgressionData.ExpandableUpdated -= OnExpandableUpdated;

    /// <summary>The first counter of the kind, in the order counters entered the world.</summary>
    public static UICashView? FirstCounter(Filter<UICashView> counters, Expandable item)
    {
        foreach (var entity in counters)
        {
            var view = entity.Get<UICashView>();
            if (view.type?.tag == item.tag) return view;
        }
        return null;
    }

    /// <summary>
    /// Hands out the stored object itself, so a later SetAmount reaches Run; a missing entry starts
    /// from the saved amount.
    /// </summary>
    private ExpandableAmount FindLocalViewVariable(Expandable kind)
    {
        foreach (var entry in localValues)
        {
            if (entry.tag == kind.tag) return entry;
        }
        var added = new ExpandableAmount(kind.tag, ProgressionData.GetExpandable(kind.tag));
        localValues.Add(added);
        return added;
    }

    private void OnExpandableUpdated(int value, string tag)
    {
        // A tag the settings do not know is ignored.
        if (LootSettings.Game.GetExpandableByTag(tag) is { } kind) FindLocalViewVariable(kind).SetAmount(value);
    }
}
