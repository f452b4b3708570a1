using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Quests.SpeechBubbles;

/// <summary>
/// Shows the lines units are asked to say: a pooled bubble under the unit's view for the asked time. A unit has one
/// bubble at a time, and its bubble goes when the unit's view goes.
/// </summary>
public sealed class UnitSpeechBubbleMessageSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly Filter<UnitComponent, ShowSpeechBubbleRequest> requests = null!;

    private readonly Dictionary<Transform, SceneObject> shown = [];
    private readonly List<Transform> gone = [];
    private Template? bubbleTemplate;

    public void Init() => bubbleTemplate = SettingsReference.GetSettings()?.speechBubbleMessage;

    public void Run()
    {
        ReturnBubblesOfHiddenUnits();
        if (bubbleTemplate is null) return;
        foreach (var entity in requests)
        {
            ref var unit = ref entity.Get<UnitComponent>();
            if (unit.cachedViewmodel is null || !unit.CachedTransform.Exists()) continue;
            ref var request = ref entity.Get<ShowSpeechBubbleRequest>();
            Show(unit.CachedTransform, request.message ?? "", request.destroyTime);
        }
    }

    private void Show(Transform unitRoot, string message, float destroyTime)
    {
        if (shown.TryGetValue(unitRoot, out var old) && IsOn(old, unitRoot)) ObjectPool.Return(old);
        var bubble = ObjectPool.Take(bubbleTemplate!, unitRoot);
        if (bubble.GetBehaviour<SpeechBubbleViewModel>() is { } view)
        {
            view.MarkShown();
            view.SetText(message);
        }
        shown[unitRoot] = bubble;
        ObjectPool.Return(bubble, Math.Max(0f, destroyTime));
    }

    /// <summary>A unit's view going back to its pool would otherwise carry the bubble along onto the next unit made from it.</summary>
    private void ReturnBubblesOfHiddenUnits()
    {
        foreach (var (unitRoot, bubble) in shown)
        {
            if (!IsOn(bubble, unitRoot)) gone.Add(unitRoot);
            // Checked by the flag too: the view may have been pooled and taken again since the last run.
            else if (!unitRoot.Owner.ActiveInHierarchy || bubble.GetBehaviour<SpeechBubbleViewModel>() is { HiddenWithOwner: true })
            {
                ObjectPool.Return(bubble);
                gone.Add(unitRoot);
            }
        }
        foreach (var unitRoot in gone) shown.Remove(unitRoot);
        gone.Clear();
    }

    private static bool IsOn(SceneObject bubble, Transform unitRoot) =>
        bubble.Exists() && bubble.ActiveSelf && unitRoot.Exists() && bubble.Transform.Parent == unitRoot;
}
