using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Loot.Counters;

/// <summary>One resource counter on the HUD.</summary>
public struct UICashView
{
    public Expandable type;
    public UiIntContainer valueContainer;
    public Transform flowInRoot;
    public SceneObject cashView;
    public float deactivationTimer;
}

/// <summary>One frame, a message: fly a reward coin into the first counter.</summary>
public struct GoldUiAnimationRequest
{
    public SceneObject coin;
}

/// <summary>The amount a counter heads for, kept by its resource's tag.</summary>
public sealed class ExpandableAmount(string tag, int amount)
{
    public string tag = tag;
    public int amount = amount;

    public void SetAmount(int value) => amount = value;
}
