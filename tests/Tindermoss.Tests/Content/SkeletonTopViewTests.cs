using System.Numerics;
using Tindermoss.Content.Figures;
using Tindermoss.Engine;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Content;

/// <summary>The shore's dead as the high play camera sees them: pale bone alone reads as a smear on the village's stone and sand.</summary>
[Collection("Runtime")]
public sealed class SkeletonTopViewTests : IDisposable
{
    // Below this spread between the strongest and weakest channel a colour reads as bone, stone or shade.
    private const float Pale = 0.15f;
    private const float LeastColouredShare = 0.22f;

    public SkeletonTopViewTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    public static TheoryData<string> Kinds => new() { "SkeletonClubber", "SkeletonSpearman", "SkeletonGuard", "SkeletonChief" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Seen_from_above_a_skeleton_shows_a_patch_of_its_own_colour(string kind)
    {
        Template[] all = [.. Skeletons.Ordinary, Skeletons.Chief];
        var figure = all.Single(t => t.Name == kind).Instantiate();

        var (coloured, total) = TopArea(figure);

        Assert.True(coloured / total >= LeastColouredShare, $"{kind} shows {coloured / total:P0} colour from above");
    }

    /// <summary>The area turned to the sky, weighted by how squarely it faces up, and the part of it that is not pale.</summary>
    private static (float Coloured, float Total) TopArea(SceneObject figure)
    {
        var renderers = new List<MeshRenderer>();
        figure.GetBehavioursInChildren(renderers);
        var (coloured, total) = (0f, 0f);
        foreach (var renderer in renderers.Where(r => r.Mesh is not null && r.SceneObject.Name != "Shadow"))
        {
            var mesh = renderer.Mesh!;
            var toWorld = renderer.Transform.LocalToWorld;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                var cross = Vector3.Cross(Vector3.Transform(mesh.Positions[b], toWorld) - Vector3.Transform(mesh.Positions[a], toWorld),
                    Vector3.Transform(mesh.Positions[c], toWorld) - Vector3.Transform(mesh.Positions[a], toWorld));
                var facing = cross.Y / 2f;
                if (facing <= 0f) continue;
                total += facing;
                var colour = mesh.Colors[a];
                if (MathF.Max(colour.R, MathF.Max(colour.G, colour.B)) - MathF.Min(colour.R, MathF.Min(colour.G, colour.B)) > Pale) coloured += facing;
            }
        }
        return (coloured, total);
    }
}
