using System.Numerics;
using SkiaSharp;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Playtest.Shots;

/// <summary>One sheet per figure: a row for each of its motions, a strip of moments across the motion, posed by its own animator.</summary>
public static class MotionSheet
{
    private const int Tile = 192;
    private const int FramesPerMotion = 5;
    private const int LabelWidth = 150;
    private const float LabelSize = 15f;
    private const float StepBack = 0.25f;

    /// <summary>Writes the figure's sheet and returns how many motions it shows. Needs an open window.</summary>
    public static int Write(string path, Template figure, SKTypeface typeface)
    {
        var animator = Stage(figure);
        var motions = animator.StateNames.ToList();
        using var surface = SKSurface.Create(new SKImageInfo(LabelWidth + FramesPerMotion * Tile, Math.Max(1, motions.Count) * Tile));
        var canvas = surface.Canvas;
        canvas.Clear(PhotoStudio.Backdrop);
        using var ink = new SKPaint { Color = PhotoStudio.Ink, IsAntialias = true };
        using var font = new SKFont(typeface, LabelSize);
        for (var row = 0; row < motions.Count; row++)
        {
            var motion = motions[row];
            canvas.DrawText(motion, 12, row * Tile + Tile / 2f, SKTextAlign.Left, font, ink);
            animator.Play(motion, fade: 0f, restart: true);
            var length = animator.LengthOf(motion);
            var shown = 0f;
            for (var column = 0; column < FramesPerMotion; column++)
            {
                // Moments spread over the whole motion, its last pose included.
                var moment = length * column / (FramesPerMotion - 1) * 0.98f;
                while (shown + Clock.FrameTime <= moment)
                {
                    Runtime.Frame();
                    shown += Clock.FrameTime;
                }
                Runtime.Frame();
                shown += Clock.FrameTime;
                PhotoStudio.Paste(canvas, SKRect.Create(LabelWidth + column * Tile, row * Tile, Tile, Tile), Tile);
            }
        }
        PhotoStudio.SavePng(surface, path);
        return motions.Count;
    }

    /// <summary>The figure alone under a sun, framed with room for its widest swing.</summary>
    private static Animator Stage(Template figure)
    {
        var model = PhotoStudio.Stage(figure, $"Motions {figure.Name}");
        Runtime.Frame();
        ModelSheet.Frame(model);
        var camera = Camera.Current!;
        // A swing or a fall leaves the bind pose's bounds, so the camera stands a little further off.
        var back = Vector3.Distance(camera.Transform.Position, model.Transform.Position) * StepBack;
        camera.Transform.Position -= camera.Transform.Forward * back;
        camera.Far += back;
        return model.GetBehaviourInChildren<Animator>() ?? throw new InvalidOperationException($"{figure.Name} has no animator.");
    }
}
