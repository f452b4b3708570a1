using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>
/// A walled grove, its gate facing -z: a ring of capped stone wall round trees and a heap of treasure, and a gate of
/// iron bars in two looks. Shut, its leaves are chained with a big padlock; open, they stand swung in and the lock
/// lies broken in the grass. The builder adds the chest and the sign at the anchors.
/// </summary>
public static class LockedAreas
{
    public const string ClosedLook = "Closed";
    public const string OpenLook = "Open";
    public const string ChestSpot = "ChestSpot";
    public const string GateFront = "GateFront";
    public const string SignPoint = "SignPoint";

    /// <summary>The wall's inner radius, and half the gap the gate fills.</summary>
    public const float Radius = 4.6f;
    private const float GateHalf = 1.25f;
    private const float WallHeight = 1.5f;
    private const float WallThick = 0.6f;
    private const int Segments = 18;
    private static readonly Color Bars = Color.Hex("3A3E46");
    private static readonly Color Brass = Color.Hex("F2C23A");
    private static readonly Color BrassDark = Color.Hex("B8862A");

    /// <summary>The grove with the wall's cap in <paramref name="cap"/> (moss, snow) and trees from <paramref name="tree"/>.</summary>
    public static SceneObject Grove(Transform? parent, int seed, Color cap, Func<Transform?, int, SceneObject> tree)
    {
        var random = GameRandom.FromSeed(seed);
        var grove = new SceneObject("LockedGrove", parent);
        grove.Draw("Wall", Wall(random, cap), Parts.Solid);
        WallSolids(grove);
        foreach (var (x, z, s) in new[] { (-2.8f, 2.2f, 0.6f), (2.8f, 2f, 0.55f), (0.4f, 3.4f, 0.65f) })
        {
            var t = tree(grove.Transform, seed + (int)(x * 10));
            t.Transform.LocalPosition = new Vector3(x, 0, z);
            t.Transform.LocalScale = new Vector3(s);
        }
        grove.Draw("Treasure", Treasure(random), Parts.Standout);

        var closed = new SceneObject(ClosedLook, grove.Transform);
        closed.Draw("Gate", Gate(0f).Merge(Padlock(new Vector3(0, 1.05f, -Radius - 0.22f), upright: true)), Parts.Standout);
        closed.Solid(new Vector3(0, 1f, -Radius), new Vector3(GateHalf * 2f, 2f, 0.4f), "GateSolid");
        var open = new SceneObject(OpenLook, grove.Transform);
        open.Draw("Gate", Gate(100f).Merge(Padlock(new Vector3(0.7f, 0.12f, -Radius - 0.9f), upright: false)), Parts.Standout);
        open.SetActive(false);

        grove.Anchor(ChestSpot, new Vector3(0, 0, 0.6f));
        grove.Anchor(GateFront, new Vector3(0, 0, -Radius - 1.4f));
        grove.Anchor(SignPoint, new Vector3(0, 2.9f, -Radius - 0.3f));
        return grove;
    }

    private static MeshBuilder Wall(GameRandom random, Color cap)
    {
        var m = new MeshBuilder();
        var r = Radius + WallThick / 2f;
        var step = MathF.Tau / Segments;
        for (var i = 0; i < Segments; i++)
        {
            var a = (i + 0.5f) * step;
            var at = new Vector3(MathF.Sin(a), 0, -MathF.Cos(a)) * r;
            if (MathF.Abs(at.X) < GateHalf + 0.35f && at.Z < 0) continue;
            var yaw = -a * 180f / MathF.PI;
            var h = WallHeight * random.Range(0.9f, 1.05f);
            m.Turned(at + new Vector3(0, h / 2f, 0), new Vector3(2f * r * MathF.Sin(step / 2f) + 0.08f, h, WallThick), i % 2 == 0 ? V.Stone : V.StoneDark, yaw, 0, 0, 0.05f);
            m.Turned(at + new Vector3(0, h + 0.06f, 0), new Vector3(2f * r * MathF.Sin(step / 2f) + 0.12f, 0.16f, WallThick + 0.14f), cap, yaw, 0, 0, 0.06f);
        }
        // Pillars either side of the gate, crowned with stone balls.
        foreach (var x in new[] { -GateHalf - 0.3f, GateHalf + 0.3f })
        {
            m.Box(new Vector3(x, 1.2f, -Radius - 0.05f), new Vector3(0.7f, 2.4f, 0.8f), V.Stone, 0.05f, cap);
            m.Icosphere(new Vector3(x, 2.65f, -Radius - 0.05f), 0.3f, 1, V.StoneDark);
        }
        return m;
    }

    /// <summary>One solid block per stretch of wall, turned with it, so the way in is by the gate only.</summary>
    private static void WallSolids(SceneObject grove)
    {
        var r = Radius + WallThick / 2f;
        var step = MathF.Tau / Segments;
        for (var i = 0; i < Segments; i++)
        {
            var a = (i + 0.5f) * step;
            var at = new Vector3(MathF.Sin(a), 0, -MathF.Cos(a)) * r;
            if (MathF.Abs(at.X) < GateHalf + 0.35f && at.Z < 0) continue;
            var block = new SceneObject("WallSolid" + i, grove.Transform);
            block.Transform.LocalPosition = at;
            block.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -a);
            block.Solid(new Vector3(0, WallHeight / 2f, 0), new Vector3(2f * r * MathF.Sin(step / 2f) + 0.1f, WallHeight, WallThick));
        }
    }

    /// <summary>Two leaves of bars hung on the pillars, each turned <paramref name="swing"/> degrees inward.</summary>
    private static MeshBuilder Gate(float swing)
    {
        var gate = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            var leaf = new MeshBuilder();
            for (var k = 0; k < 5; k++)
            {
                var x = -side * (0.12f + k * 0.24f);
                leaf.Box(new Vector3(x, 1f, 0), new Vector3(0.07f, 2f, 0.07f), Bars);
                leaf.Cone(new Vector3(x, 2f, 0), 0.07f, 0.2f, 5, Bars);
            }
            foreach (var y in new[] { 0.25f, 1.0f, 1.75f }) leaf.Box(new Vector3(-side * GateHalf / 2f, y, 0), new Vector3(GateHalf, 0.09f, 0.09f), Bars);
            var hinge = Matrix4x4.CreateRotationY(side * swing * MathF.PI / 180f) * Matrix4x4.CreateTranslation(side * GateHalf, 0, -Radius);
            gate.Merge(leaf, hinge);
        }
        return gate;
    }

    /// <summary>The big padlock with its chain, upright on the shut gate or lying sprung open on the ground.</summary>
    private static MeshBuilder Padlock(Vector3 at, bool upright)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0, 0), new Vector3(0.62f, 0.5f, 0.22f), Brass, 0.05f);
        m.Box(new Vector3(0, -0.02f, -0.12f), new Vector3(0.09f, 0.18f, 0.02f), Color.Hex("2A1C14"));
        var lift = upright ? 0f : 0.25f;
        m.Beam(new Vector3(-0.2f, 0.24f, 0), new Vector3(-0.2f, 0.5f + lift, 0), 0.09f, V.IronLight);
        m.Beam(new Vector3(0.2f, 0.24f + lift, 0), new Vector3(0.2f, 0.5f + lift, 0), 0.09f, V.IronLight);
        m.Beam(new Vector3(-0.2f, 0.5f + lift, 0), new Vector3(0.2f, 0.5f + lift, 0), 0.09f, V.IronLight);
        if (upright)
        {
            for (var k = -5; k <= 5; k++)
                if (k != 0) m.Icosphere(new Vector3(k * 0.2f, 0.42f + MathF.Abs(k) * 0.02f, 0.02f), 0.06f, 0, V.Iron);
        }
        var place = upright ? Matrix4x4.CreateTranslation(at) : Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(at);
        return new MeshBuilder().Merge(m, place);
    }

    /// <summary>Gold and gems heaped at the back of the grove, glinting through the bars.</summary>
    private static MeshBuilder Treasure(GameRandom random)
    {
        var m = new MeshBuilder();
        for (var i = 0; i < 22; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = MathF.Sqrt(random.Range(0f, 1f)) * 0.9f;
            var at = new Vector3(MathF.Cos(a) * d - 1.3f, (0.95f - d) * 0.4f, MathF.Sin(a) * d + 0.9f);
            m.Icosphere(at, random.Range(0.12f, 0.18f), 0, i % 5 == 0 ? V.Crystal : i % 3 == 0 ? BrassDark : V.Gold);
        }
        m.Box(new Vector3(1.5f, 0.25f, 0.8f), new Vector3(0.7f, 0.5f, 0.5f), P.WoodDark, 0.03f, V.Amber);
        return m;
    }
}
