using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>One booster's icon on the HUD: a draining fill and the seconds left, shown while the boost runs.</summary>
public sealed class BoosterIcon
{
    private const float ShownAbove = 0.02f;

    public UiImageFillContainer? fillContainer;
    public UiValueContainer? timeContainer;
    public SceneObject? icon;

    public void Fill(float fill, float timeLeft)
    {
        timeContainer?.SetValue(timeLeft, round: true);
        var shown = fill > ShownAbove;
        if (icon.Exists() && icon!.ActiveSelf != shown) icon.SetActive(shown);
        fillContainer?.SetFill(fill);
    }
}

/// <summary>The HUD's booster panel.</summary>
public struct BoostersUIView
{
    public BoosterIcon attackBoosterIcon;
    public BoosterIcon speedBoosterIcon;
    public BoosterIcon shieldBoosterIcon;
}

/// <summary>Gives the HUD's booster panel its entity.</summary>
public sealed class UIBoostersViewModel : ComponentProvider<BoostersUIView>;
