/*
 * Holds the logo on screen for logoShowTime seconds with the loading bar's background hidden, then
 * brings the background back and starts LoadScene.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Frame.Boot;

/// <summary>Shows the studio's logo for a moment, then hands over to the loading screen.</summary>
public sealed class ShowLogoOnLaunch : Behaviour
{
    public LoadScene? loadScene;
    public Image? splashImage;
    public Image? loadFillBackground;
    public Sprite? marrowgateSplash;
    public float logoShowTime = 2f;

    protected override void OnStarted() => _ = Show();

    private async Sequence Show()
    {
        if (loadFillBackground is not null) loadFillBackground.SceneObject.SetActive(false);
        if (splashImage is not null) splashImage.Sprite = marrowgateSplash;
        await Wait.Seconds(logoShowTime);
        if (loadFillBackground is not null) loadFillBackground.SceneObject.SetActive(true);
        // The logo delays loading only if LoadScene's loadInStart is off; otherwise the load has
        // started by itself and this call does nothing.
        loadScene?.StartLoadingScene();
    }
}
