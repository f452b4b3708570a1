using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// A square of land bought in order: one drawn piece of the ground, open and walkable, published as a chunk with
/// its order as the number and its way in as the approach. Its ground, and what grows on it, stand under
/// "Chunks/{name}" so the whole square can be hidden until it is bought; while hidden, nobody walks on it.
/// </summary>
public sealed class ChunkGround(string name, int order, Vector2 corner, Vector2 entry) : ISite
{
    public const string Holder = "Chunks";
    public const string GroundName = "Ground";
    public const string DressingName = "Dressing";
    /// <summary>The group the square's own dressing is set in, gathered with the rest.</summary>
    public const string OwnDressing = "PlotDressing";
    private const float TuftSpacing = 1.9f;
    private const float StoneSpacing = 7f;
    private const float StepSpacing = 1.7f;
    private const float StepFlat = 0.3f;
    private const float OpenShare = 0.64f;
    private static readonly Quaternion LyingDown = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

    public static float Size => Shore.ChunkSize;

    public string Name => name;

    public Vector2 Center => corner + new Vector2(Size / 2f);

    /// <summary>Whether the point lies on this square; squares side by side share no point.</summary>
    public bool Covers(float x, float z) => x >= corner.X && x < corner.X + Size && z >= corner.Y && z < corner.Y + Size;

    public void Shape(Land land)
    {
        land.Region.Clearing(Center, Size * OpenShare);
        land.Region.Clearing(entry, 5f);
    }

    public void Place(Land land)
    {
        land.Publish(name, PlaceKind.Chunk, land.On(Center), new Vector3(Size, 3f, Size), order, approach: entry);
        if (land.Scenery is not { } scenery) return;
        // Centred on the square, so the pop that scales it spreads from the middle; laid on its back, so the pop's
        // flat x and y run across the ground and its fixed z stands up: the land spreads out, it is not squashed.
        var chunk = new SceneObject(name, HolderOf(scenery));
        chunk.Transform.Position = land.On(Center);
        chunk.Transform.LocalRotation = LyingDown;
        var piece = scenery.Find("Ground")?.Find($"Chunk {corner.X:0} {corner.Y:0}")
            ?? throw new InvalidOperationException($"The chunk {name} does not lie on a drawn piece of ground at {corner}.");
        piece.SetParent(chunk.Transform);
        piece.Owner.Name = GroundName;
    }

    /// <summary>
    /// Dresses the square as the land round it: drifts of tufts and heather, a few stones, and a trodden line of flat
    /// stepping stones from its way in to its middle, so a bought square is never bare ground.
    /// </summary>
    public void Dress(Land land, MeadowKit kit)
    {
        if (land.Scenery is not { } scenery) return;
        var holder = scenery.Find(OwnDressing) ?? new SceneObject(OwnDressing, scenery).Transform;
        var shore = land.Shore;
        float Free(float x, float z) => Covers(x, z) && land.IsClear(x, z) && shore.PathDistance(x, z) > 0.8f ? 1f : 0f;
        float Drift(float x, float z) => Math.Clamp(Tindermoss.Engine.Rendering.Meshes.Noise.Fractal(x * 0.14f, z * 0.14f, 2, land.Seed + order) * 2f + 0.5f, 0f, 1f);
        var from = corner;
        var to = corner + new Vector2(Size);
        land.Scatter.Spread(holder, from, to, TuftSpacing, (x, z) => 0.75f * Drift(x, z) * Free(x, z), kit.Grass, kit.Grass, kit.Flower);
        land.Scatter.Spread(holder, from, to, StoneSpacing, (x, z) => 0.45f * Free(x, z), kit.Rock, kit.Bush);
        var way = Center - entry;
        var steps = (int)(way.Length() / StepSpacing);
        for (var i = 1; i < steps; i++)
        {
            var at = entry + way * (i / (float)steps) + new Vector2(MathF.Sin(i * 1.7f), MathF.Cos(i * 2.3f)) * 0.35f;
            if (!Covers(at.X, at.Y)) continue;
            var step = land.Scatter.Place(kit.Rock, holder, at, land.Seed + order * 31 + i);
            step.Transform.LocalScale = new Vector3(0.9f, StepFlat, 0.9f);
        }
    }

    /// <summary>Moves what the named dressing groups set inside the square under the chunk, once the land is dressed.</summary>
    public void Gather(Land land, params string[] groups)
    {
        if (land.Scenery is not { } scenery) return;
        var dressing = ChunkOf(scenery).Find(DressingName) ?? new SceneObject(DressingName, ChunkOf(scenery)).Transform;
        foreach (var group in groups)
        {
            if (scenery.Find(group) is not { } holder) continue;
            foreach (var item in holder.Children.ToList())
            {
                if (Covers(item.Position.X, item.Position.Z)) item.SetParent(dressing);
            }
        }
    }

    /// <summary>
    /// Cuts the hidden squares out of the walkable ground and samples their ground again whenever one is shown or
    /// hidden, so a bought square carries the hero and the harvesters the moment it pops up.
    /// </summary>
    public static void CutFrom(GroundField field, Land land)
    {
        if (land.Scenery is not { } scenery) return;
        var squares = land.Sites<ChunkGround>().Select(c => (chunk: c, shown: c.ChunkOf(scenery).Owner)).ToList();
        var open = field.Height;
        field.Height = (x, z) =>
        {
            foreach (var (chunk, shown) in squares)
            {
                if (!shown.ActiveInHierarchy && chunk.Covers(x, z)) return float.NaN;
            }
            return open(x, z);
        };
        foreach (var (chunk, shown) in squares)
            shown.AddBehaviour<ChunkFooting>(f => { f.field = field; f.from = chunk.Covering.from; f.to = chunk.Covering.to; });
    }

    private (Vector2 from, Vector2 to) Covering => (corner, corner + new Vector2(Size));

    private Transform ChunkOf(Transform scenery) => HolderOf(scenery).Find(name)!;

    private static Transform HolderOf(Transform scenery) => scenery.Find(Holder) ?? new SceneObject(Holder, scenery).Transform;
}
