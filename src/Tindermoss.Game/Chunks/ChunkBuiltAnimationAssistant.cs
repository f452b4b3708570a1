using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Async;

namespace Tindermoss.Game.Chunks;

/// <summary>The two pops of chunk building: the ground spreading out, and a squash-and-hop for what appears with it.</summary>
public static class ChunkBuiltAnimationAssistant
{
    /// <summary>Curve time per second: a pop lasts two thirds of a second.</summary>
    public const float AnimationSpeed = 1.5f;

    /// <summary>How long one pop runs, in seconds.</summary>
    public const float PopDuration = 1f / AnimationSpeed;

    public static void HorizontalPopup(SceneObject? target)
    {
        if (target is null) return;
        _ = Run(Settings?.chunkTweenCurve, v =>
        {
            if (target.Exists()) target.Transform.LocalScale = new Vector3(v, v, 1f);
        });
    }

    public static void PressurePopup(SceneObject? target)
    {
        if (target is null) return;
        var scale = target.Transform.LocalScale;
        var start = target.Transform.Position;
        _ = Run(Settings?.chunkItemsPressureTweenCurve, p =>
        {
            if (target.Exists()) target.Transform.LocalScale = new Vector3(scale.X * (1 + p), scale.Y * (1 - p), scale.Z * (1 + p));
        });
        _ = Run(Settings?.chunkItemsHeightTweenCurve, h =>
        {
            if (target.Exists()) target.Transform.Position = start + new Vector3(0, h, 0);
        });
    }

    private static GameSettings? Settings => SettingsReference.GetSettings();

    // A settings file without the curve leaves the object as it is rather than failing the build of a chunk.
    private static Sequence Run(Curve? curve, Action<float> callback) =>
        curve is null ? Sequence.Completed : new AsyncCurveAnimation { curve = curve, animationSpeed = AnimationSpeed }.Animate(callback);
}
