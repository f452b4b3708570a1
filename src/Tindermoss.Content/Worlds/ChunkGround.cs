using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// A square of land bought in order: one drawn piece of the ground, open and walkable, published as a chunk with
/// its order as the number and its way in as the approach. Its ground, and what grows on it, stand under
/// "Chunks/{name}" so the whole square can be hidden until it is bought.
/// </summary>
public sealed class ChunkGround(string name, int order, Vector2 corner, Vector2 entry) : ISite
{
    public const string Holder = "Chunks";
    public const string GroundName = "Ground";
    public const string DressingName = "Dressing";
    private const float OpenShare = 0.64f;

    private static float Size => Shore.ChunkSize;

    public Vector2 Center => corner + new Vector2(Size / 2f);

    public void Shape(Land land)
    {
        land.Region.Clearing(Center, Size * OpenShare);
        land.Region.Clearing(entry, 5f);
    }

    public void Place(Land land)
    {
        land.Publish(name, PlaceKind.Chunk, land.On(Center), new Vector3(Size, 3f, Size), order, approach: entry);
        if (land.Scenery is not { } scenery) return;
        var chunk = new SceneObject(name, HolderOf(scenery));
        var piece = scenery.Find("Ground")?.Find($"Chunk {corner.X:0} {corner.Y:0}")
            ?? throw new InvalidOperationException($"The chunk {name} does not lie on a drawn piece of ground at {corner}.");
        piece.SetParent(chunk.Transform);
        piece.Owner.Name = GroundName;
    }

    /// <summary>Moves what the named dressing groups set inside the square under the chunk, once the land is dressed.</summary>
    public void Gather(Land land, params string[] groups)
    {
        if (land.Scenery is not { } scenery) return;
        var chunk = HolderOf(scenery).Find(name)!;
        var dressing = chunk.Find(DressingName) ?? new SceneObject(DressingName, chunk).Transform;
        foreach (var group in groups)
        {
            if (scenery.Find(group) is not { } holder) continue;
            foreach (var item in holder.Children.ToList())
            {
                var at = item.Position;
                if (at.X >= corner.X && at.X < corner.X + Size && at.Z >= corner.Y && at.Z < corner.Y + Size) item.SetParent(dressing);
            }
        }
    }

    private static Transform HolderOf(Transform scenery) => scenery.Find(Holder) ?? new SceneObject(Holder, scenery).Transform;
}
