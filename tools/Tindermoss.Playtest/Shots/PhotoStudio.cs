using System.Numerics;
using SkiaSharp;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Playtest.Shots;

/// <summary>What the art sheets share: a bare stage for one object, pasting the renderer's picture onto a sheet, and saving it.</summary>
public static class PhotoStudio
{
    public static readonly SKColor Backdrop = new(0x2b, 0x33, 0x3a);
    public static readonly SKColor Ink = new(0xee, 0xe8, 0xd8);
    private static readonly Color StageColor = new(0.36f, 0.42f, 0.47f);
    private static readonly string Photo = Path.Combine(Path.GetTempPath(), $"tindermoss-photo-{Environment.ProcessId}.png");

    /// <summary>Loads a scene holding only a sun, a camera and the template's object, and returns the object.</summary>
    public static SceneObject Stage(Template template, string sceneName)
    {
        SceneObject model = null!;
        Runtime.LoadSceneNow(new SceneDefinition(sceneName, () =>
        {
            var sun = new SceneObject("Sun").AddBehaviour<Sun>();
            sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.9f, 0f);
            model = template.Instantiate();
            new SceneObject("Camera").AddBehaviour<Camera>(c => c.Background = StageColor);
        }));
        return model;
    }

    /// <summary>Draws the current scene at the given size and paints it into the sheet's rectangle. Needs an open window.</summary>
    public static void Paste(SKCanvas sheet, SKRect where, int size)
    {
        try
        {
            Snapshot.Save(Photo, size, size);
            using var bitmap = SKBitmap.Decode(Photo);
            using var picture = SKImage.FromBitmap(bitmap);
            sheet.DrawImage(picture, where, new SKSamplingOptions(SKFilterMode.Linear));
        }
        finally
        {
            File.Delete(Photo);
        }
    }

    public static void SavePng(SKSurface surface, string path)
    {
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
