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
    private const float OpenShare = 0.64f;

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
        // Centred on the square, so the pop that scales it spreads from the middle.
        var chunk = new SceneObject(name, HolderOf(scenery));
        chunk.Transform.Position = land.On(Center);
        var piece = scenery.Find("Ground")?.Find($"Chunk {corner.X:0} {corner.Y:0}")
            ?? throw new InvalidOperationException($"The chunk {name} does not lie on a drawn piece of ground at {corner}.");
        piece.SetParent(chunk.Transform);
        piece.Owner.Name = GroundName;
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
