using System.Collections.Concurrent;
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>The four resources the knight gathers.</summary>
public enum Resource { Gold, Bone, Amber, Crystal }

/// <summary>What the knight picks up: coins and loot pieces, the ring that frames a loot icon, the treasure bag and the gold chest.</summary>
public static class Loot
{
    private static readonly Material Shiny = new() { Rim = 0.6f };

    // Rings and pieces are made by the hundred in a fight and every one of a kind looks the same, so each kind's mesh
    // is built once and shared; nothing edits these meshes in place.
    private static readonly ConcurrentDictionary<string, Mesh> shared = new();

    public static SceneObject Coin(Transform? parent, int seed) => Piece(parent, "Coin", CoinMesh);

    public static SceneObject BonePiece(Transform? parent, int seed) => Piece(parent, "Bone", BoneMesh);

    public static SceneObject AmberDrop(Transform? parent, int seed) => Piece(parent, "Amber", AmberMesh);

    public static SceneObject CrystalPiece(Transform? parent, int seed) => Piece(parent, "Crystal", CrystalMesh);

    private static Mesh Shared(string key, string name, Func<MeshBuilder> build) => shared.GetOrAdd(key, _ => build().Build(name));

    private static SceneObject Piece(Transform? parent, string name, Func<MeshBuilder> mesh)
    {
        var piece = new SceneObject(name, parent);
        piece.Draw("Piece", Shared(name, "Piece", mesh), Shiny, isStatic: false);
        return piece;
    }

    /// <summary>A coin stood on its edge facing -z, with a raised star, so it flashes as it spins.</summary>
    private static MeshBuilder CoinMesh()
    {
        var m = new MeshBuilder().Cylinder(new Vector3(0, -0.05f, 0), 0.32f, 0.1f, 12, V.GoldDark);
        m.Cylinder(new Vector3(0, -0.06f, 0), 0.26f, 0.12f, 12, V.Gold);
        m.Merge(Star(0.15f, 0.06f, V.GoldDark), Matrix4x4.CreateTranslation(0, 0.06f, 0));
        return m.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 0.35f, 0));
    }

    private static MeshBuilder Star(float radius, float height, Color color)
    {
        var m = new MeshBuilder();
        for (var i = 0; i < 5; i++)
        {
            // Each point of the star is its own little convex diamond, so the fanned caps stay true.
            var a = i * MathF.Tau / 5f;
            Vector2[] diamond = [new(0, 0), new(MathF.Sin(a - 0.45f) * radius * 0.45f, MathF.Cos(a - 0.45f) * radius * 0.45f),
                new(MathF.Sin(a) * radius, MathF.Cos(a) * radius), new(MathF.Sin(a + 0.45f) * radius * 0.45f, MathF.Cos(a + 0.45f) * radius * 0.45f)];
            m.Extrude(diamond, 0, height, color);
        }
        return m;
    }

    private static MeshBuilder BoneMesh()
    {
        var m = new MeshBuilder().Capsule(new Vector3(0, 0, 0), 0.09f, 0.8f, 6, V.Bone);
        foreach (var y in new[] { 0.05f, 0.75f })
        {
            foreach (var x in new[] { -0.09f, 0.09f }) m.Icosphere(new Vector3(x, y, 0), 0.13f, 1, V.Bone);
        }
        return m.Transform(Matrix4x4.CreateTranslation(0, -0.4f, 0) * Matrix4x4.CreateRotationZ(1.1f) * Matrix4x4.CreateTranslation(0, 0.35f, 0));
    }

    private static MeshBuilder AmberMesh() =>
        new MeshBuilder().Lathe([new(0, 0), new(0.2f, 0.12f), new(0.24f, 0.28f), new(0.12f, 0.48f), new(0, 0.62f)], 8, V.Amber,
            y => Color.Lerp(V.Amber, Color.Hex("FFD27A"), y * 1.5f)).Translate(new Vector3(0, 0.05f, 0));

    private static MeshBuilder CrystalMesh()
    {
        var m = new MeshBuilder();
        m.Frustum(Vector3.Zero, 0.14f, 0.2f, 0.4f, 6, V.Crystal).Cone(new Vector3(0, 0.4f, 0), 0.2f, 0.28f, 6, Color.Hex("D4F1FF"));
        m.Merge(new MeshBuilder().Frustum(Vector3.Zero, 0.08f, 0.12f, 0.25f, 5, V.Crystal).Cone(new Vector3(0, 0.25f, 0), 0.12f, 0.18f, 5, Color.Hex("D4F1FF")),
            Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(0.16f, 0.02f, 0));
        return m;
    }

    // Loot lands on slopes: the ring floats a hand above its spot so no side of it sinks into the ground.
    private const float RingLift = 0.22f;

    /// <summary>A flat ring on the ground that frames a resource's icon; the icon sits on the anchor "Icon".</summary>
    public static SceneObject Ring(Transform? parent, Resource resource)
    {
        var color = resource switch
        {
            Resource.Gold => V.Gold,
            Resource.Bone => V.Bone,
            Resource.Amber => V.Amber,
            _ => V.Crystal,
        };
        var ring = new SceneObject($"LootRing{resource}", parent);
        ring.Draw("Ring", Shared($"Ring{resource}", "Ring", () => RingMesh(color)), Material.Unlit with { Transparent = true }, isStatic: false);
        var icon = ring.Anchor("Icon", new Vector3(0, RingLift + 0.15f, 0));
        (resource switch
        {
            Resource.Gold => (Func<Transform?, int, SceneObject>)Coin,
            Resource.Bone => BonePiece,
            Resource.Amber => AmberDrop,
            _ => CrystalPiece,
        })(icon.Transform, 0);
        return ring;
    }

    private static MeshBuilder RingMesh(Color color)
    {
        var m = new MeshBuilder();
        const int segments = 24;
        for (var i = 0; i < segments; i++)
        {
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
            Vector3 At(float a, float r, float y) => new(MathF.Sin(a) * r, y, MathF.Cos(a) * r);
            m.Quad(At(a0, 0.75f, RingLift), At(a1, 0.75f, RingLift), At(a1, 0.95f, RingLift), At(a0, 0.95f, RingLift), color, Vector3.UnitY);
            m.Quad(At(a0, 0.6f, RingLift - 0.01f), At(a1, 0.6f, RingLift - 0.01f), At(a1, 0.75f, RingLift - 0.01f), At(a0, 0.75f, RingLift - 0.01f), color.WithAlpha(0.5f), Vector3.UnitY);
        }
        return m;
    }

    /// <summary>A tied cloth sack bulging with coins, one spilling over the lip.</summary>
    public static SceneObject TreasureBag(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var m = new MeshBuilder().Blob(new Vector3(0, 0.45f, 0), new Vector3(0.55f, 0.5f, 0.5f), 1, 0.08f, seed, Color.Hex("B07A45"));
        m.Frustum(new Vector3(0, 0.85f, 0), 0.18f, 0.3f, 0.3f, 8, Color.Hex("9A6535"));
        m.Cylinder(new Vector3(0, 0.88f, 0), 0.2f, 0.08f, 8, V.Rope);
        m.Merge(CoinMesh(), Matrix4x4.CreateRotationZ(0.4f) * Matrix4x4.CreateTranslation(0.12f, 0.8f, -0.1f));
        m.Merge(CoinMesh(), Matrix4x4.CreateRotationZ(-0.3f) * Matrix4x4.CreateTranslation(-0.45f, -0.2f, -0.3f));
        var bag = new SceneObject("TreasureBag", parent);
        bag.Draw("Sack", m.Jitter(random, 0.02f), Shiny, isStatic: false);
        return bag;
    }

    /// <summary>A banded chest of gold; its lid is the child "Lid", pivoted on the back hinge so it tips open about x.</summary>
    public static SceneObject GoldChest(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        const float width = 1.3f, depth = 0.85f, height = 0.7f;
        var body = new MeshBuilder().Box(new Vector3(0, height / 2f, 0), new Vector3(width, height, depth), P.Hull, 0.03f);
        foreach (var x in new[] { -0.45f, 0.45f }) body.Box(new Vector3(x, height / 2f, 0), new Vector3(0.12f, height + 0.02f, depth + 0.04f), V.GoldDark);
        body.Box(new Vector3(0, height - 0.08f, 0), new Vector3(width - 0.1f, 0.1f, depth - 0.1f), V.Gold);
        for (var i = 0; i < 5; i++) body.Icosphere(new Vector3(-0.4f + i * 0.2f, height - 0.02f, random.Range(-0.15f, 0.15f)), 0.1f, 0, V.Gold);
        var chest = new SceneObject("GoldChest", parent);
        chest.Draw("Body", body, Parts.Standout);
        var lid = new SceneObject("Lid", chest.Transform);
        lid.Transform.LocalPosition = new Vector3(0, height, depth / 2f);
        var lidMesh = new MeshBuilder();
        // Half a drum laid along x for the rounded lid, hinged at its back edge.
        lidMesh.Merge(new MeshBuilder().Cylinder(new Vector3(0, -width / 2f, 0), depth / 2f, width, 10, P.Hull),
            Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 0.02f, -depth / 2f));
        foreach (var x in new[] { -0.45f, 0.45f }) lidMesh.Merge(new MeshBuilder().Cylinder(new Vector3(0, -0.06f, 0), depth / 2f + 0.03f, 0.12f, 10, V.GoldDark),
            Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.02f, -depth / 2f));
        lidMesh.Box(new Vector3(0, 0.05f, -depth - 0.02f), new Vector3(0.26f, 0.3f, 0.08f), V.Gold);
        // The lower half of the drum hides inside the body; only the dome shows.
        lid.Draw("Lid", lidMesh, Parts.Standout, isStatic: false);
        chest.Solid(new Vector3(0, 0.5f, 0), new Vector3(width, 1f, depth));
        return chest;
    }
}
