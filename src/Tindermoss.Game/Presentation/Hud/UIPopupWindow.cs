/*
 * Opens and closes one popup at a time, driving its background, window and spinning effect
 * together. ViewOverlayWindow blocks clicks, fades the background in and pops a new window up from
 * nothing; DisposeView undoes this in reverse and lets the window shrink before it goes. Both
 * share createdPreviously, the window now open, and LerpAlpha, which keeps a single fade running.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Async;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>The overlay that shows one window template over a dark, click-blocking background.</summary>
public sealed class UIPopupWindow : Behaviour
{
    private const float FadeTime = 0.3f;
    private const float PopTime = 0.3f;
    private const float SpinTime = 2f;

    public WidgetGroup? overlayBack;
    public Transform? rotateEffect;
    public Transform? spawnRoot;
    public SceneObject? createdPreviously;
    public CancellationTokenSource? lerpCancellationToken;

    private Tween? spin;

    public void ViewOverlayWindow(Template template)
    {
        if (overlayBack is not null) overlayBack.CatchesPointer = true;
        LerpAlpha(0f, 1f);
        if (rotateEffect is not null) Spin(rotateEffect);

        // A window still shown would be left behind by the next close, which takes only the newest.
        if (createdPreviously.Exists())
        {
            Tweening.KillAll(createdPreviously!.Transform);
            SceneObject.Destroy(createdPreviously);
        }

        var window = template.Instantiate(spawnRoot ?? Transform);
        window.Transform.LocalScale = Vector3.Zero;
        Tweening.Scale(window.Transform, Vector3.One, PopTime, Ease.OutCirc);
        createdPreviously = window;
    }

    public void DisposeView()
    {
        if (overlayBack is not null) overlayBack.CatchesPointer = false;
        LerpAlpha(1f, 0f);
        spin?.Kill();
        if (rotateEffect is not null) Tweening.KillAll(rotateEffect);
        if (createdPreviously.Exists())
        {
            var shown = createdPreviously!;
            // Stops a pop-in that is still running, which would otherwise pull the scale up while
            // the next tween shrinks it.
            Tweening.KillAll(shown.Transform);
            Tweening.Scale(shown.Transform, Vector3.Zero, PopTime, Ease.OutCubic);
            // The delay equals the shrink time, so the window lasts until its tween has played.
            SceneObject.Destroy(shown, PopTime);
        }
        // Forgotten at once, so a popup opened during the shrink does not cut this one short.
        createdPreviously = null;
    }

    /// <summary>A new fade stops the running one where it is.</summary>
    public void LerpAlpha(float from, float to)
    {
        lerpCancellationToken?.Cancel();
        lerpCancellationToken = new CancellationTokenSource();
        // The fade may outlive the overlay, so each step checks that the background still exists.
        var back = overlayBack;
        _ = AsyncLerpExt.AsyncLerpFloat(from, to, FadeTime, a => { if (back.Exists()) back!.Alpha = a; }, lerpCancellationToken.Token);
    }

    private void Spin(Transform effect)
    {
        spin?.Kill();
        effect.LocalRotation = Quaternion.Identity;
        spin = Tweening.Start(effect, SpinTime, Ease.Linear, t => effect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, t * MathF.Tau));
        // Each finished turn starts the next from zero rotation, until DisposeView kills the
        // tween.
        spin.OnComplete(() => Spin(effect));
    }
}
