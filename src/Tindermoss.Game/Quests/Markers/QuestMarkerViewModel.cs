using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Quests.Markers;

/// <summary>One marker on the HUD: a pin over a goal in sight, an arrow at the screen's middle for one out of sight.</summary>
public sealed class QuestMarkerViewModel : Behaviour
{
    /// <summary>The marker's rectangle: the system places and turns it.</summary>
    public Widget? rectTransform;
    public bool offscreen;
    public SceneObject? offscreenView;
    public SceneObject? onscreenView;
    public Image? offscreenImage;
    public Image? onscreenImage;
    public Sprite? mainSprite;
    public Sprite? additionalSprite;

    /// <summary>Main quests wear their own picture on both looks.</summary>
    public void Paint(bool mainQuest)
    {
        var sprite = mainQuest ? mainSprite : additionalSprite;
        if (offscreenImage is not null) offscreenImage.Sprite = sprite;
        if (onscreenImage is not null) onscreenImage.Sprite = sprite;
    }

    /// <summary>Switches the look only when it changes, so a look's own motion is not restarted every frame.</summary>
    public void ShowOffscreen(bool isOffscreen)
    {
        if (isOffscreen == offscreen) return;
        offscreen = isOffscreen;
        offscreenView?.SetActive(isOffscreen);
        onscreenView?.SetActive(!isOffscreen);
    }
}
