using System.Numerics;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.World;

/// <summary>
/// Makes every chunk a world publishes into land bought through its price sign, in buying order, and has whatever
/// stands on a chunk wait until that chunk is built.
/// </summary>
public static class ChunkWiring
{
    /// <summary>Builds the chunk markers under "ChunkMarkers"; without a drawn <paramref name="land"/> each chunk is an empty object at its place.</summary>
    public static Transform Build(IReadOnlyList<Place> places, Transform? land)
    {
        var root = new SceneObject("ChunkMarkers").Transform;
        var chunks = places.Where(p => p.Kind == PlaceKind.Chunk).OrderBy(p => p.Number).ToList();
        foreach (var chunk in chunks)
        {
            var ground = land?.Find($"{ChunkGround.Holder}/{chunk.Name}")?.Owner ?? Stand(chunk);
            ChunkBuilder.Build(root, chunk.Name, ground, chunk.Approach, new Vector2(chunk.Size.X, chunk.Size.Z));
        }
        foreach (var place in places.Where(p => p.Kind != PlaceKind.Chunk))
        {
            if (ChunkUnder(chunks, place.Position) is not { } chunk || land?.Find(place.Name) is not { } standing) continue;
            ChunkBuilder.WaitFor(chunk.Name, standing.Owner);
        }
        return root;
    }

    /// <summary>The chunk whose square holds the point, if any: what is built there has to wait for it.</summary>
    public static Place? ChunkUnder(IReadOnlyList<Place> places, Vector3 at) =>
        places.FirstOrDefault(p => p.Kind == PlaceKind.Chunk
            && at.X >= p.Position.X - p.Size.X / 2f && at.X < p.Position.X + p.Size.X / 2f
            && at.Z >= p.Position.Z - p.Size.Z / 2f && at.Z < p.Position.Z + p.Size.Z / 2f);

    private static SceneObject Stand(Place chunk)
    {
        var ground = new SceneObject(chunk.Name);
        ground.Transform.Position = chunk.Position;
        return ground;
    }
}
