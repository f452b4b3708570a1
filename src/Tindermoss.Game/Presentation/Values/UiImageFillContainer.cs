using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Async;

namespace Tindermoss.Game.Presentation.Values;

/// <summary>Shows a fraction as an image's fill, at once or gliding there.</summary>
public sealed class UiImageFillContainer : Behaviour
{
    public Image? image;
    public CancellationTokenSource? cancellationToken;

    public Image? GetFillImage() => image;

    public void SetFill(float value)
    {
        if (image is not null) image.Fill = value;
    }

    /// <summary>A newer fill stops the running one where it is and carries on from there.</summary>
    public void SmoothFill(float value, float duration)
    {
        if (image is null) return;
        cancellationToken?.Cancel();
        cancellationToken = new CancellationTokenSource();
        _ = image.AsyncFillImage(value, duration, cancellationToken.Token);
    }
}
