using System.Numerics;
using SkiaSharp;
using Tindermoss.Content.Models;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Playtest.Shots;

/// <summary>Photographs every model alone on a plain floor and lays the photographs out on one sheet with their names.</summary>
public static class ModelSheet
{
    /// <summary>Where the camera stands for a sheet: the default looks from the front-right, as at figures.</summary>
    public readonly record struct View(float YawDegrees, float PitchDegrees);

    public static readonly View Front = new(CameraYawDegrees, CameraPitchDegrees);

    /// <summary>Scenery's fronts face -z, towards the game's camera: from there, a little to the left and above.</summary>
    public static readonly View Scenery = new(210f, 30f);

    /// <summary>As the game's camera looks down on buildings.</summary>
    public static readonly View FromPlay = new(200f, 52f);

    private const int Tile = 256;
    private const int Columns = 6;
    private const int LabelHeight = 26;
    private const float LabelSize = 14f;
    private const float CameraPitchDegrees = 28f;
    private const float CameraYawDegrees = 30f;

    /// <summary>
    /// Writes the sheet of the given templates, the models named in <paramref name="built"/> in their finished look.
    /// Needs an open window.
    /// </summary>
    public static void Write(string path, IReadOnlyDictionary<string, Template> models, SKTypeface typeface,
        IReadOnlyCollection<string>? built = null, View? view = null, int tile = Tile)
    {
        var names = models.Keys.ToList();
        var rows = Math.Max(1, (names.Count + Columns - 1) / Columns);
        using var surface = SKSurface.Create(new SKImageInfo(Columns * tile, rows * (tile + LabelHeight)));
        var canvas = surface.Canvas;
        canvas.Clear(PhotoStudio.Backdrop);
        using var ink = new SKPaint { Color = PhotoStudio.Ink, IsAntialias = true };
        using var font = new SKFont(typeface, LabelSize);
        for (var i = 0; i < names.Count; i++)
        {
            var x = i % Columns * tile;
            var y = i / Columns * (tile + LabelHeight);
            var model = PhotoStudio.Stage(models[names[i]], $"Model {names[i]}");
            if (built?.Contains(names[i]) == true) ShowFinished(model);
            Frame(model, view ?? Front);
            Runtime.Frame();
            PhotoStudio.Paste(canvas, SKRect.Create(x, y, tile, tile), tile);
            canvas.DrawText(names[i], x + tile / 2f, y + tile + LabelHeight - 8, SKTextAlign.Center, font, ink);
        }
        PhotoStudio.SavePng(surface, path);
    }

    /// <summary>Swaps a two-looked model to the look it has once built or restored.</summary>
    private static void ShowFinished(SceneObject model)
    {
        model.Transform.Find(Joinery.Ruined)?.Owner.SetActive(false);
        model.Transform.Find(Joinery.Restored)?.Owner.SetActive(true);
    }

    /// <summary>Places the camera so the model's bounds fill most of the picture.</summary>
    internal static void Frame(SceneObject model) => Frame(model, Front);

    private static void Frame(SceneObject model, View view)
    {
        var renderers = new List<MeshRenderer>();
        model.GetBehavioursInChildren(renderers);
        var bounds = renderers.Where(r => r.Mesh is not null)
            .Select(r => r.Mesh!.Bounds.Transformed(r.Transform.LocalToWorld))
            .DefaultIfEmpty(new BoundingBox(-Vector3.One, Vector3.One))
            .Aggregate((a, b) => new BoundingBox(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
        var camera = Camera.Current!;
        var radius = Math.Max(0.3f, bounds.Size.Length() / 2f);
        var distance = radius / MathF.Sin(camera.FieldOfView * MathF.PI / 360f) * 1.05f;
        var yaw = view.YawDegrees * MathF.PI / 180f;
        var pitch = view.PitchDegrees * MathF.PI / 180f;
        var towardsCamera = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        camera.Transform.Position = bounds.Center + towardsCamera * distance;
        camera.Transform.LookAt(bounds.Center);
        camera.Far = distance + radius * 4f;
    }
}
