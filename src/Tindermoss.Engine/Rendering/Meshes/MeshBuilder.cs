using System.Numerics;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Rendering.Meshes;

/// <summary>Collects vertex-coloured triangles, faceted or smooth, and turns them into a <see cref="Mesh"/>.</summary>
/// <remarks>
/// Every triangle winds so that its normal is cross(b - a, c - a); the shapes pass an outward hint and the
/// builder turns the triangle to match, so no shape has to get its winding right by hand.
/// </remarks>
public sealed class MeshBuilder
{
    /// <summary>A face counts as an underside when its normal points this far down (about 18 degrees from straight down).</summary>
    private const float UndersideFacing = -0.95f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>A faceted triangle: three vertices of its own carrying the face normal, turned to face along the hint.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Vector3 outward) =>
        Triangle(a, b, c, color, color, color, outward);

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color colorA, Color colorB, Color colorC, Vector3 outward)
    {
        var cross = Vector3.Cross(b - a, c - a);
        if (cross.LengthSquared() < 1e-14f) return this;
        if (Vector3.Dot(cross, outward) < 0)
        {
            (b, c) = (c, b);
            (colorB, colorC) = (colorC, colorB);
            cross = -cross;
        }
        var normal = Vector3.Normalize(cross);
        var first = positions.Count;
        Add(a, normal, colorA);
        Add(b, normal, colorB);
        Add(c, normal, colorC);
        indices.Add(first);
        indices.Add(first + 1);
        indices.Add(first + 2);
        return this;
    }

    /// <summary>A shared vertex for smooth parts; join them with <see cref="Join"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color)
    {
        Add(position, Vector3.Normalize(normal), color);
        return positions.Count - 1;
    }

    /// <summary>A smooth triangle over shared vertices, wound to face along their averaged normal.</summary>
    public MeshBuilder Join(int a, int b, int c)
    {
        var cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        var outward = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(cross, outward) < 0) (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        return this;
    }

    /// <summary>Moves, turns or sizes everything built so far; a mirroring matrix keeps faces outward.</summary>
    public MeshBuilder Transform(Matrix4x4 matrix)
    {
        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        for (var i = 0; i < positions.Count; i++)
        {
            positions[i] = Vector3.Transform(positions[i], matrix);
            normals[i] = Vector3.Normalize(Vector3.TransformNormal(normals[i], normalMatrix));
        }
        if (matrix.GetDeterminant() < 0)
        {
            for (var i = 0; i < indices.Count; i += 3) (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }
        return this;
    }

    public MeshBuilder Translate(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Scale(Vector3 scale) => Transform(Matrix4x4.CreateScale(scale));

    public MeshBuilder Rotate(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns about y in degrees; a positive yaw turns +z towards +x.</summary>
    public MeshBuilder RotateY(float degrees) => Transform(Matrix4x4.CreateRotationY(degrees * MathF.PI / 180f));

    /// <summary>Appends another builder's triangles, colours kept, optionally placed by a matrix.</summary>
    public MeshBuilder Merge(MeshBuilder other, Matrix4x4? placement = null)
    {
        var offset = positions.Count;
        var matrix = placement ?? Matrix4x4.Identity;
        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var mirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < other.positions.Count; i++)
        {
            Add(Vector3.Transform(other.positions[i], matrix), Vector3.Normalize(Vector3.TransformNormal(other.normals[i], normalMatrix)), other.colors[i]);
        }
        for (var i = 0; i < other.indices.Count; i += 3)
        {
            indices.Add(other.indices[i] + offset);
            indices.Add(other.indices[i + (mirrored ? 2 : 1)] + offset);
            indices.Add(other.indices[i + (mirrored ? 1 : 2)] + offset);
        }
        return this;
    }

    /// <summary>Shifts each triangle's brightness and warmth a little so flat faces do not read as one slab.</summary>
    public MeshBuilder Jitter(GameRandom random, float amount)
    {
        var done = new bool[positions.Count];
        for (var i = 0; i < indices.Count; i += 3)
        {
            var light = 1f + random.Range(-amount, amount);
            var warm = random.Range(-amount, amount) * 0.5f;
            for (var k = 0; k < 3; k++)
            {
                var v = indices[i + k];
                if (done[v]) continue;
                done[v] = true;
                var c = colors[v];
                colors[v] = new Color(Clamp(c.R * light + warm), Clamp(c.G * light), Clamp(c.B * light - warm), c.A);
            }
        }
        return this;
    }

    /// <summary>Drops the triangles lying wholly where <paramref name="covered"/> holds, such as inside another part, which no one can see.</summary>
    public MeshBuilder DropCovered(Func<Vector3, bool> covered)
    {
        var kept = 0;
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            if (covered(positions[indices[i]]) && covered(positions[indices[i + 1]]) && covered(positions[indices[i + 2]])) continue;
            indices[kept++] = indices[i];
            indices[kept++] = indices[i + 1];
            indices[kept++] = indices[i + 2];
        }
        indices.RemoveRange(kept, indices.Count - kept);
        return this;
    }

    /// <summary>
    /// Drops the triangles that face straight down and lie wholly below a height. The game's camera looks down from
    /// high above, so such faces (the caps under trunks, the floors of cones) are never seen; their shadow is the
    /// same as the faces above them.
    /// </summary>
    public MeshBuilder DropUndersides(float below)
    {
        var kept = 0;
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            Vector3 a = positions[indices[i]], b = positions[indices[i + 1]], c = positions[indices[i + 2]];
            var down = normals[indices[i]] + normals[indices[i + 1]] + normals[indices[i + 2]];
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < below && down.LengthSquared() > 0 && Vector3.Normalize(down).Y < UndersideFacing) continue;
            indices[kept++] = indices[i];
            indices[kept++] = indices[i + 1];
            indices[kept++] = indices[i + 2];
        }
        indices.RemoveRange(kept, indices.Count - kept);
        return this;
    }

    /// <summary>The mesh of what was built; vertices no triangle uses any more are left out.</summary>
    public Mesh Build(string name)
    {
        var used = new int[positions.Count];
        Array.Fill(used, -1);
        var count = 0;
        foreach (var index in indices)
        {
            if (used[index] < 0) used[index] = count++;
        }
        if (count == positions.Count) return new(name, [.. positions], [.. normals], [.. colors], [.. indices]);
        var keptPositions = new Vector3[count];
        var keptNormals = new Vector3[count];
        var keptColors = new Color[count];
        for (var i = 0; i < used.Length; i++)
        {
            if (used[i] < 0) continue;
            keptPositions[used[i]] = positions[i];
            keptNormals[used[i]] = normals[i];
            keptColors[used[i]] = colors[i];
        }
        var keptIndices = new int[indices.Count];
        for (var i = 0; i < keptIndices.Length; i++) keptIndices[i] = used[indices[i]];
        return new(name, keptPositions, keptNormals, keptColors, keptIndices);
    }

    private void Add(Vector3 position, Vector3 normal, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
    }

    private static float Clamp(float value) => Math.Clamp(value, 0f, 1f);
}
