using System.Numerics;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.World;

/// <summary>What the merchant's and the locks' builders share about standing a model on a published place.</summary>
internal static class SiteGround
{
    /// <summary>
    /// The turn that makes a model built facing -z face the place's approach; open places without one face south,
    /// towards the camera.
    /// </summary>
    public static Quaternion Facing(Place place)
    {
        var towards = place.Approach - place.Position;
        towards.Y = 0f;
        if (towards.LengthSquared() < 0.01f) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-towards.X, -towards.Z));
    }

    /// <summary>Takes away what the land stood at the place, so the built model stands alone.</summary>
    public static void Clear(Transform? land, Place place)
    {
        if (land?.Find(place.Name) is not { } holder) return;
        foreach (var model in holder.Children.ToList()) SceneObject.Destroy(model.Owner);
    }

    /// <summary>Objects standing on a chunk show once it is built.</summary>
    public static void WaitForChunk(IReadOnlyList<Place> places, Place place, SceneObject standing)
    {
        foreach (var chunk in places.Where(p => p.Kind == PlaceKind.Chunk))
        {
            var half = chunk.Size / 2f;
            var d = Vector3.Abs(place.Position - chunk.Position);
            if (d.X > half.X || d.Z > half.Z) continue;
            ChunkBuilder.WaitFor(chunk.Name, standing);
            return;
        }
    }
}
