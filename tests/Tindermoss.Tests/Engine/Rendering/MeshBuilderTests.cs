/*
 * Checks the geometry and colours MeshBuilder produces, and the range and repeatability of the
 * noise. The mesh tests chain shape calls on a builder, call Build, and examine the positions,
 * indices, normals and colours that result; the dropping tests take the builder's TriangleCount
 * beforehand as their baseline. Winding is judged by the cross product of two triangle edges,
 * which must point outward and agree with the stored normal. No scene is loaded, and the tests
 * share no changing state.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Tests.Engine.Rendering;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Each name must have a case in Solid, which throws for one it does not know.
    /// </summary>
    public static TheoryData<string> Solids => ["box", "bevelled box", "icosphere", "blob", "cylinder", "cone", "capsule", "extrusion", "smooth sphere"];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Every_face_of_a_solid_points_away_from_its_centre_and_winds_with_its_normal(string solid)
    {
        var mesh = Solid(solid).Build(solid);
        // The centre of the bounds serves as the inside point. That works for shapes whose faces
        // all look away from it, as the convex ones here do; a hollow or deeply dented solid could
        // fail this test without being wrong.
        var center = mesh.Bounds.Center;

        Assert.True(mesh.TriangleCount > 0);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var b = mesh.Positions[mesh.Indices[i + 1]];
            var c = mesh.Positions[mesh.Indices[i + 2]];
            // The checks below ask for strictly more than zero, so a triangle with no area, whose
            // cross product is zero, fails as well.
            var faceNormal = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(faceNormal, (a + b + c) / 3f - center) > 0, $"{solid}: triangle {i / 3} faces inward");
            Assert.True(Vector3.Dot(faceNormal, mesh.Normals[mesh.Indices[i]]) > 0, $"{solid}: triangle {i / 3} winds against its normal");
        }
    }

    [Fact]
    public void A_terrain_grid_has_six_vertices_a_cell_and_spans_its_rectangle_and_heights()
    {
        var mesh = new MeshBuilder()
            .HeightField(new Vector2(-10, -5), new Vector2(10, 5), 20, 8, (x, z) => x * 0.1f, _ => Color.White)
            .Build("ground");

        // A cell is two triangles of three unshared vertices: 20 * 8 * 6 = 960.
        Assert.Equal(20 * 8 * 6, mesh.Positions.Length);
        // The height is x * 0.1, so it runs from -1 at x = -10 to 1 at x = 10.
        Assert.Equal(new Vector3(-10, -1, -5), mesh.Bounds.Min);
        Assert.Equal(new Vector3(10, 1, 5), mesh.Bounds.Max);
        // A slope of 0.1 tilts the normal to y = 1 / sqrt(1.01), about 0.995.
        Assert.All(mesh.Normals, n => Assert.True(n.Y > 0.9f));
    }

    [Fact]
    public void Merging_keeps_each_part_colour_and_mirroring_keeps_faces_outward()
    {
        var red = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.Red);
        var mirrored = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White);
        // System.Numerics applies the left matrix first, so the second box is mirrored about x = 0
        // and then moved to x = 3. Mirroring alone would turn the winding round, so Merge has to
        // restore it.
        var mesh = new MeshBuilder()
            .Merge(red)
            .Merge(mirrored, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(3, 0, 0))
            .Build("pair");

        // Both parts are the same kind of box, so each fills half of the arrays, in the order of
        // merging.
        var half = mesh.Positions.Length / 2;
        Assert.All(mesh.Colors[..half], c => Assert.Equal(Color.Red, c));
        Assert.All(mesh.Colors[half..], c => Assert.Equal(Color.White, c));
        for (var i = mesh.Indices.Length / 2; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var faceNormal = Vector3.Cross(mesh.Positions[mesh.Indices[i + 1]] - a, mesh.Positions[mesh.Indices[i + 2]] - a);
            // On a flat face any corner will do as the point to test, measured from the moved
            // box's centre.
            Assert.True(Vector3.Dot(faceNormal, a - new Vector3(3, 0, 0)) > 0);
            Assert.True(Vector3.Dot(faceNormal, mesh.Normals[mesh.Indices[i]]) > 0);
        }
    }

    [Fact]
    public void The_same_seed_builds_the_same_mesh_and_another_seed_does_not()
    {
        // The seed feeds both the blob and the jitter while the colour argument stays white, so
        // differing colours must come from the seed as well.
        static Mesh Rock(int seed) => new MeshBuilder()
            .Blob(Vector3.Zero, new Vector3(1, 0.7f, 1.2f), 1, 0.25f, seed, Color.White)
            .Jitter(GameRandom.FromSeed(seed), 0.1f)
            .Build("rock");

        var first = Rock(7);
        var again = Rock(7);
        var other = Rock(8);

        Assert.Equal(first.Positions, again.Positions);
        Assert.Equal(first.Colors, again.Colors);
        Assert.NotEqual(first.Positions, other.Positions);
        Assert.NotEqual(first.Colors, other.Colors);
    }

    [Fact]
    public void Fractal_noise_stays_in_range_and_repeats_for_a_seed()
    {
        for (var i = 0; i < 500; i++)
        {
            // Runs from -90 to about 94.6, so negative coordinates are covered too.
            var x = i * 0.37f - 90f;
            var value = Noise.Fractal(x, x * 0.61f, 4, 3);
            Assert.InRange(value, -1f, 1f);
            Assert.Equal(value, Noise.Fractal(x, x * 0.61f, 4, 3));
        }
        Assert.NotEqual(Noise.Value(0.5f, 0.5f, 1), Noise.Value(0.5f, 0.5f, 2));
    }

    [Fact]
    public void Only_triangles_wholly_covered_are_dropped()
    {
        // Two boxes overlapping by half: the far box's faces inside the near one go, the ones crossing its side stay.
        var tan = new Color(0.8f, 0.6f, 0.4f);
        var builder = new MeshBuilder().Box(new Vector3(1, 0, 0), new Vector3(2, 2, 2), tan);
        var all = builder.TriangleCount;

        // The box spans x from 0 to 2, and 1 to either side in y and z. Just its face at x = 0 has
        // all its corners inside the region, and that is two triangles.
        var mesh = builder.DropCovered(p => p.X < 1.01f && MathF.Abs(p.Y) < 1.01f && MathF.Abs(p.Z) < 1.01f).Build("Box");

        Assert.Equal(all - 2, mesh.Indices.Length / 3);
        // Dropping may leave vertices out, so the remaining indices have to fit the arrays that
        // were built.
        for (var i = 0; i < mesh.Indices.Length; i++) Assert.InRange(mesh.Indices[i], 0, mesh.Positions.Length - 1);
        // The long sides run from x = 0 to x = 2, so they must still reach into the covered part.
        Assert.Contains(mesh.Indices, index => mesh.Positions[index].X < 0.5f);
    }

    [Fact]
    public void Dropping_undersides_keeps_the_faces_seen_from_above_and_the_built_mesh_holds_only_used_vertices()
    {
        var tan = new Color(0.8f, 0.6f, 0.4f);
        var low = new MeshBuilder().Cylinder(Vector3.Zero, 1f, 2f, 6, tan);
        var high = new MeshBuilder().Cylinder(new Vector3(0, 5, 0), 1f, 2f, 6, tan);
        var all = low.TriangleCount;

        // The low cylinder stands from y = 0 to y = 2, under the limit of 3, so the six triangles
        // of its bottom cap go; the high one starts at y = 5 and keeps its own.
        var kept = low.DropUndersides(3f).Build("low");
        var untouched = high.DropUndersides(3f).Build("high");

        Assert.Equal(all - 6, kept.TriangleCount);
        // As many vertices as indices means that none of the dropped cap's vertices are left
        // behind.
        Assert.Equal(kept.Indices.Length, kept.Positions.Length);
        Assert.All(kept.Normals, n => Assert.True(n.Y > -0.5f));
        Assert.Contains(kept.Normals, n => n.Y > 0.99f);
        // The side walls still reach down to y = 0 after the cap has gone.
        Assert.Equal(0f, kept.Bounds.Min.Y, 0.001f);
        Assert.Equal(all, untouched.TriangleCount);
    }

    /// <summary>
    /// Several shapes sit off the origin, so the outward test depends on the mesh's own centre and
    /// not on zero.
    /// </summary>
    private static MeshBuilder Solid(string name)
    {
        var b = new MeshBuilder();
        var tan = new Color(0.8f, 0.6f, 0.4f);
        return name switch
        {
            "box" => b.Box(new Vector3(1, 2, 3), new Vector3(2, 1, 4), tan),
            "bevelled box" => b.Box(new Vector3(1, 2, 3), new Vector3(2, 1, 4), tan, bevel: 0.2f),
            "icosphere" => b.Icosphere(new Vector3(0, 1, 0), 2f, 2, tan),
            "blob" => b.Blob(Vector3.Zero, new Vector3(1, 0.5f, 1.5f), 1, 0.2f, 5, tan),
            "cylinder" => b.Cylinder(new Vector3(0, -1, 0), 1f, 2f, 7, tan),
            "cone" => b.Cone(new Vector3(0, -1, 0), 1f, 2f, 6, tan),
            "capsule" => b.Capsule(new Vector3(0, -1, 0), 0.5f, 2f, 8, tan),
            "extrusion" => b.Extrude([new(-1, -1), new(1, -1), new(1.4f, 0), new(1, 1), new(-1, 1)], -0.5f, 0.5f, tan),
            "smooth sphere" => b.SmoothSphere(Vector3.Zero, 1f, 6, 8, tan),
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        };
    }
}
