/*
 * Checks the geometry handed to the renderer with small cases that can be worked by hand. One
 * floor triangle goes through VertexData, alone and then tinted and mirrored, to pin its winding
 * and colours. Boxes around a camera at the origin test Frustum, and small and large moves of the
 * focus test ShadowMap.Aim.
 */
using System.Numerics;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Tests.Window;

public sealed class RendererGeometryTests
{
    /// <summary>
    /// Order 0, 1, 2 gives (1,0,0) × (0,0,1) = (0,-1,0), which already passes. Order 0, 2, 1 gives
    /// +1, so two corners must be swapped.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, 2, 1 })]
    public void Triangles_come_out_facing_their_normals_whatever_their_winding(int[] indices)
    {
        // A floor triangle whose normal points up; the builder may list its corners either way round.
        var mesh = new Mesh("Floor", [new(0, 0, 0), new(1, 0, 0), new(0, 0, 1)], [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            [Color.White, Color.White, Color.White], indices);

        var data = VertexData.Of(mesh);

        var a = data.Position(0);
        var b = data.Position(1);
        var c = data.Position(2);
        // Left-handed: seen from above, counter-clockwise corners give a cross product pointing down, away from the eye.
        Assert.True(Vector3.Cross(b - a, c - a).Y < 0);
        Assert.Equal(Vector3.UnitY, data.Normal(0));
    }

    [Fact]
    public void Placed_meshes_carry_their_tint_and_a_mirrored_place_keeps_faces_outward()
    {
        var mesh = new Mesh("Floor", [new(0, 0, 0), new(1, 0, 0), new(0, 0, 1)], [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            [Color.White, Color.White, new Color(0.5f, 0.5f, 0.5f)], [0, 1, 2]);
        var data = new VertexData(VertexData.VerticesOf(mesh));

        // The scale applies before the move, so the corners land at (10,0,0), (8,0,0) and
        // (10,0,1). Mirroring turns the cross product's Y to +2, and the winding has to be swapped
        // back.
        data.Append(mesh, Matrix4x4.CreateScale(-2, 1, 1) * Matrix4x4.CreateTranslation(10, 0, 0), new Color(1, 0, 0));

        Assert.Equal(3, data.VertexCount);
        Assert.Equal(new Vector3(10, 0, 0), data.Position(0));
        Assert.Equal(Vector3.UnitY, data.Normal(0));
        Assert.Equal(new Vector4(1, 0, 0, 1), data.Colour(0));
        // The swap may put the grey corner second or third, so its Z above zero finds it. Grey 0.5
        // times the red tint gives (0.5, 0, 0).
        Assert.Equal(new Vector4(0.5f, 0, 0, 1), data.Colour(data.Position(1).Z > 0 ? 1 : 2));
        Assert.True(Vector3.Cross(data.Position(1) - data.Position(0), data.Position(2) - data.Position(0)).Y < 0);
    }

    /// <summary>
    /// At depth 10 the view reaches about 4.1 up and 7.4 sideways, so x = 3 is inside and x = 40
    /// far outside. The other two misses lie behind the eye and beyond the far plane at 400.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(3, 0, 10, true)]
    [InlineData(0, 0, -5, false)]
    [InlineData(40, 0, 10, false)]
    [InlineData(0, 0, 500, false)]
    public void The_frustum_keeps_what_the_camera_sees(float x, float y, float z, bool seen)
    {
        var view = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 4, 16f / 9, 0.3f, 400f);
        var box = new BoundingBox(new Vector3(x, y, z) - Vector3.One, new Vector3(x, y, z) + Vector3.One);

        Assert.Equal(seen, new Frustum(view * projection).Sees(box));
    }

    [Fact]
    public void The_suns_square_holds_still_while_the_focus_wanders_within_a_step()
    {
        var sun = Vector3.Normalize(new Vector3(0.45f, -0.8f, 0.4f));
        var start = ShadowMap.Aim(new Vector3(10, 0, 10), sun, 45f, 2048, out _);

        // The kept shadows of still scenery are only good while the sun's square stays put.
        Assert.Equal(start, ShadowMap.Aim(new Vector3(11.5f, 0, 9), sun, 45f, 2048, out _));
        // A move of 10 must change the aim, or a square that never followed the focus would pass.
        Assert.NotEqual(start, ShadowMap.Aim(new Vector3(20, 0, 10), sun, 45f, 2048, out _));
    }
}
