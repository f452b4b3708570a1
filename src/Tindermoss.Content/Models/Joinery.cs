using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Models;

/// <summary>The pieces buildings are put together from: turned boxes, gable roofs, two looks, anchors and solid footprints.</summary>
public static class Joinery
{
    public const string Ruined = "NonCleared";
    public const string Restored = "Cleared";

    /// <summary>Parts the rules move (swinging doors, a lid, a spinning symbol or portal); they are drawn unbatched.</summary>
    public static readonly IReadOnlySet<string> MovingParts = new HashSet<string> { "LeftDoor", "RightDoor", "Lid", "Symbol", "Portal", Mines.PileName };

    private const float Deg = MathF.PI / 180f;
    private const int Courses = 3;

    /// <summary>A box turned by yaw, pitch and roll in degrees about its own centre.</summary>
    public static MeshBuilder Turned(this MeshBuilder builder, Vector3 center, Vector3 size, Color color, float yaw = 0, float pitch = 0, float roll = 0, float bevel = 0f) =>
        builder.Merge(new MeshBuilder().Box(Vector3.Zero, size, color, bevel),
            Matrix4x4.CreateFromYawPitchRoll(yaw * Deg, pitch * Deg, roll * Deg) * Matrix4x4.CreateTranslation(center));

    /// <summary>A beam from one point to another with a square section.</summary>
    public static MeshBuilder Beam(this MeshBuilder builder, Vector3 from, Vector3 to, float thickness, Color color)
    {
        var along = to - from;
        var length = along.Length();
        var beam = new MeshBuilder().Box(new Vector3(0, length / 2f, 0), new Vector3(thickness, length, thickness), color);
        var up = Vector3.Normalize(along);
        var axis = Vector3.Cross(Vector3.UnitY, up);
        var rotation = axis.LengthSquared() < 1e-6f
            ? (up.Y > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI))
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(up.Y, -1f, 1f)));
        return builder.Merge(beam, Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(from));
    }

    /// <summary>
    /// A gable roof with its ridge along x: two thick slabs meeting over the middle and the gable ends filled. A
    /// missing share opens a hole in the slab facing the camera, as the raid left it.
    /// </summary>
    public static MeshBuilder Gable(this MeshBuilder builder, Vector3 wallTop, float width, float depth, float rise, Color roof, Color gable, float missing = 0f)
    {
        const float overhang = 0.35f;
        const float thickness = 0.18f;
        var half = depth / 2f + overhang;
        var eaves = wallTop - new Vector3(0, rise * overhang / half, 0);
        var slope = MathF.Sqrt(half * half + rise * rise);
        var pitch = MathF.Atan2(rise, half) / Deg;
        var length = width + overhang * 2f;
        foreach (var side in new[] { -1f, 1f })
        {
            var center = eaves + new Vector3(0, rise / 2f, side * half / 2f);
            var share = side < 0 ? 1f - missing : 1f;
            if (share <= 0.02f) continue;
            // The slab facing the camera (-z) keeps its far part when broken, so the hole shows from above.
            var shift = (1f - share) * length / 2f;
            builder.Turned(center + new Vector3(shift, 0, 0), new Vector3(length * share, thickness, slope), roof, 0, side * pitch);
            // Courses of darker tiles across the slab, so a roof in full sun still reads as tiled, not as a board.
            var course = Color.Lerp(roof, Color.Black, 0.2f);
            for (var k = 1; k <= Courses; k++)
            {
                var f = k / (Courses + 1f);
                var at = eaves + new Vector3(shift, rise * f, side * half * (1f - f));
                builder.Turned(at, new Vector3(length * share - 0.05f, thickness + 0.07f, 0.12f), course, 0, side * pitch);
            }
        }
        var g = gable;
        foreach (var end in new[] { -1f, 1f })
        {
            var x = eaves.X + end * width / 2f;
            builder.Triangle(new Vector3(x, wallTop.Y, eaves.Z - depth / 2f), new Vector3(x, wallTop.Y, eaves.Z + depth / 2f),
                new Vector3(x, eaves.Y + rise - 0.05f, eaves.Z), g, new Vector3(end, 0, 0));
        }
        return builder;
    }

    /// <summary>Adds the two looks of a building: the ruined one shown, the restored one built but switched off.</summary>
    public static (SceneObject ruined, SceneObject restored) TwoLooks(this SceneObject owner)
    {
        var ruined = new SceneObject(Ruined, owner.Transform);
        var restored = new SceneObject(Restored, owner.Transform);
        restored.SetActive(false);
        return (ruined, restored);
    }

    /// <summary>An empty child marking where something is fixed on later, such as smoke, a spray or a number.</summary>
    public static SceneObject Anchor(this SceneObject owner, string name, Vector3 at)
    {
        var anchor = new SceneObject(name, owner.Transform);
        anchor.Transform.LocalPosition = at;
        return anchor;
    }

    /// <summary>A solid box the hero slides along, on its own child so it turns and scales with the model.</summary>
    public static BoxVolume Solid(this SceneObject owner, Vector3 center, Vector3 size, string name = "Solid")
    {
        var holder = new SceneObject(name, owner.Transform);
        return holder.AddBehaviour<BoxVolume>(b =>
        {
            b.Offset = center;
            b.Size = size;
        });
    }

    /// <summary>A window with a frame and shutters, facing -z on a wall whose face is at the given point.</summary>
    public static MeshBuilder Window(this MeshBuilder builder, Vector3 face, Color frame, Color glass, bool boarded)
    {
        builder.Box(face + new Vector3(0, 0, -0.03f), new Vector3(0.8f, 0.8f, 0.08f), frame);
        builder.Box(face + new Vector3(0, 0, -0.07f), new Vector3(0.6f, 0.6f, 0.04f), boarded ? VillagePalette.Char : glass);
        if (!boarded)
        {
            builder.Box(face + new Vector3(0, 0, -0.08f), new Vector3(0.06f, 0.6f, 0.03f), frame);
            builder.Box(face + new Vector3(0, 0, -0.08f), new Vector3(0.6f, 0.06f, 0.03f), frame);
            return builder;
        }
        builder.Turned(face + new Vector3(0, 0.08f, -0.12f), new Vector3(1.0f, 0.16f, 0.05f), VillagePalette.Board, 0, 0, 14);
        builder.Turned(face + new Vector3(0, -0.18f, -0.13f), new Vector3(0.95f, 0.16f, 0.05f), VillagePalette.Board, 0, 0, -10);
        return builder;
    }
}
