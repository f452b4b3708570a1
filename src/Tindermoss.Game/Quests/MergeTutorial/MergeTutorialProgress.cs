using Tindermoss.Engine.Storage;

namespace Tindermoss.Game.Quests.MergeTutorial;

/// <summary>
/// The merge lesson's place in the save: the purchase and the merge to ask for next. A step is stored as done only
/// once the player has made it, so a load always asks again for a purchase or merge that was still pending.
/// </summary>
public static class MergeTutorialProgress
{
    public const string BuyKey = "merge_currentItemBuy";
    public const string MergeKey = "merge_currentItemMerge";

    public static int Buy
    {
        get => Preferences.GetInt(BuyKey);
        set => Preferences.SetInt(BuyKey, value);
    }

    public static int Merge
    {
        get => Preferences.GetInt(MergeKey);
        set => Preferences.SetInt(MergeKey, value);
    }
}

/// <summary>Greys a piece of the interface out and locks it, or gives it back, through its widget group.</summary>
public static class CanvasDim
{
    public const float DimmedAlpha = 0.5f;

    public static void Set(Engine.Scenes.SceneObject? target, bool dimmed)
    {
        if (target is null) return;
        var group = target.GetBehaviour<Engine.Ui.WidgetGroup>();
        if (group is null)
        {
            if (!dimmed) return;
            group = target.AddBehaviour<Engine.Ui.WidgetGroup>();
        }
        group.Alpha = dimmed ? DimmedAlpha : 1f;
        group.Interactable = !dimmed;
    }

    public static bool IsDimmed(Engine.Scenes.SceneObject target) => target.GetBehaviour<Engine.Ui.WidgetGroup>() is { Interactable: false };
}
