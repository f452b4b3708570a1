/*
 * Moves a value from start to end over a number of seconds. Each method fixes its start once, adds
 * up frame times and computes every step from elapsed / duration, so rounding errors do not build
 * up in the value. The image, volume and light versions write to a target and end quietly once it
 * is gone. The callback versions leave it to the caller where the value goes.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Extensions;

namespace Tindermoss.Game.Frame.Async;

/// <summary>Something whose loudness can be faded.</summary>
public interface IVolumeControl
{
    float Volume { get; set; }

    /// <summary>
    /// Checked before each write to Volume during a fade; once it is false, the fade ends without
    /// touching the source again.
    /// </summary>
    bool IsPresent { get; }
}

/// <summary>
/// Per-frame interpolations as sequences: the first value is applied in the call, one step a frame, the end value
/// last and exactly. A cancelled one stops where it is and never applies its end.
/// </summary>
public static class AsyncLerpExt
{
    public static async Sequence AsyncFillImage(this Image image, float end, float duration, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        var start = image.Fill;
        // A duration of 0 skips the loop, so nothing is divided by zero and the end value is
        // applied at once.
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.FrameTime)
        {
            token.ThrowIfCancellationRequested();
            // The image can be destroyed during the wait, so it is checked again before each
            // write.
            if (!image.Exists()) return;
            image.Fill = start + (end - start) * (elapsed / duration);
            await Wait.NextFrame();
        }
        if (image.Exists()) image.Fill = end;
    }

    public static async Sequence AsyncLerpVolume(this IVolumeControl source, float end, float duration)
    {
        var start = source.Volume;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.FrameTime)
        {
            if (!source.IsPresent) return;
            source.Volume = start + (end - start) * (elapsed / duration);
            await Wait.NextFrame();
        }
        if (source.IsPresent) source.Volume = end;
    }

    public static async Sequence AsyncLerpLightColor(this Sun light, Color end, float duration)
    {
        var start = light.Color;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.FrameTime)
        {
            if (!light.Exists()) return;
            var f = elapsed / duration;
            // Alpha is blended with the colour channels, all linearly: R from 0.2 to 0.6 at f =
            // 0.5 gives 0.4.
            light.Color = new Color(Lerp(start.R, end.R, f), Lerp(start.G, end.G, f), Lerp(start.B, end.B, f), Lerp(start.A, end.A, f));
            await Wait.NextFrame();
        }
        if (light.Exists()) light.Color = end;
    }

    public static async Sequence AsyncLerpFloat(float start, float end, float duration, Action<float> callback, CancellationToken token = default)
    {
        // A token cancelled beforehand throws before the first callback, so the caller's value
        // stays untouched.
        token.ThrowIfCancellationRequested();
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.FrameTime)
        {
            callback(start + (end - start) * EaseOutSine(elapsed / duration));
            // The loop has no check of its own; cancellation during the run relies on the token
            // given to this wait.
            await Wait.NextFrame(token);
        }
        callback(end);
    }

    public static async Sequence AsyncLerpVector3(Vector3 start, Vector3 end, float duration, Action<Vector3> callback, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.FrameTime)
        {
            callback(start + (end - start) * EaseOutSine(elapsed / duration));
            await Wait.NextFrame(token);
        }
        callback(end);
    }

    public static async Sequence AsyncLerpVector3Parabolic(Vector3 start, Vector3 end, float height, float duration, Action<Vector3> callback, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.FrameTime)
        {
            // Progress goes in without easing, unlike the two methods above, and stays below 1
            // here; the exact landing point comes from the last callback.
            callback(MathParabola.Parabola(start, end, height, elapsed / duration));
            await Wait.NextFrame(token);
        }
        callback(end);
    }

    /// <summary>
    /// Starts fast and slows towards the end: f = 0.5 already gives sin(π/4), about 0.71, and f = 1
    /// gives 1.
    /// </summary>
    public static float EaseOutSine(float f) => MathF.Sin(f * MathF.PI / 2f);

    private static float Lerp(float a, float b, float f) => a + (b - a) * f;
}
