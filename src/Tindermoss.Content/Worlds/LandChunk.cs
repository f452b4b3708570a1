using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// A bought piece of land: a thick slab of turf and stone over water or a drop, with its own grass and a stone on
/// it, all under one object "Chunks/{name}" so the whole piece can be hidden until it is paid for. Published as a
/// chunk whose number is its place in the order of buying and whose size is the slab's.
/// </summary>
public sealed class LandChunk(string name, int order, Vector2 center, Vector2 size, float top, GroundPalette palette,
    params Func<Transform?, int, SceneObject>[] dressing) : ISite
{
    private const float Thickness = 7f;
    private const float Bevel = 0.35f;
    private const float PathWidth = 2.4f;
    private const int DressingCount = 6;

    public string Name => name;

    /// <summary>The slab's walkable top, or null outside it.</summary>
    public float? TopAt(float x, float z) =>
        MathF.Abs(x - center.X) <= size.X / 2f && MathF.Abs(z - center.Y) <= size.Y / 2f ? top : null;

    public void Shape(Land land) => land.Region.Clearing(center, MathF.Min(size.X, size.Y) / 2f);

    public void Place(Land land)
    {
        land.Publish(name, PlaceKind.Chunk, new Vector3(center.X, top, center.Y), new Vector3(size.X, 1f, size.Y), order);
        if (land.Scenery is null) return;
        var chunks = land.Scenery.Find("Chunks") ?? new SceneObject("Chunks", land.Scenery).Transform;
        var piece = new SceneObject(name, chunks);
        piece.Transform.LocalPosition = new Vector3(center.X, top, center.Y);
        var slab = new MeshBuilder()
            .Box(new Vector3(0, -Thickness / 2f, 0), new Vector3(size.X, Thickness, size.Y), palette.CliffDark, Bevel, palette.Grass)
            // A band of turf over the stone's top edge, and the trodden way across the middle.
            .Box(new Vector3(0, -0.25f, 0), new Vector3(size.X + 0.12f, 0.5f, size.Y + 0.12f), palette.GrassDark, 0.1f, palette.Grass)
            // The way runs up x = 0, so chunks laid two abreast each carry half of it along their inner edge.
            .Box(new Vector3(Math.Clamp(-center.X, -size.X / 2f + PathWidth / 2f, size.X / 2f - PathWidth / 2f), 0.02f, 0), new Vector3(PathWidth, 0.04f, size.Y + 0.1f), palette.Dirt, 0f, palette.DirtLight);
        piece.Draw("Ground", slab, Parts.Solid);
        var random = Tindermoss.Engine.Timing.GameRandom.FromSeed(land.Seed + order * 17);
        for (var i = 0; i < DressingCount && dressing.Length > 0; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var at = new Vector3(side * random.Range(PathWidth, size.X / 2f - 0.8f), 0f, random.Range(-size.Y / 2f + 0.8f, size.Y / 2f - 0.8f));
            var model = dressing[i % dressing.Length](piece.Transform, random.Range(0, int.MaxValue));
            model.Transform.LocalPosition = at;
            model.Transform.Yaw = random.Range(0f, 360f);
        }
    }
}
