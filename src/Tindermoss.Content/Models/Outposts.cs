using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>Buildings away from the squares: the pet's den and the gold mine.</summary>
public static class Outposts
{
    /// <summary>Earth before the den, where its bowl stands.</summary>
    private const float Yard = 1f;

    private const float KennelWidth = 2.6f;
    private const float KennelDepth = 2.3f;
    private const float KennelWall = 1.3f;
    private const float KennelRise = 1.5f;
    /// <summary>The kennel sits a little back on its plot, leaving room before the door.</summary>
    private const float KennelBack = 0.15f;
    private static readonly Color Planks = Color.Hex("D98C4A");
    private static readonly Color PlankSeam = Color.Hex("B86E35");

    /// <summary>
    /// A big kennel: plank walls under a roof whose gable faces the front, an arched door with a cushion in it, a paw on
    /// the gable, a bone on the ridge and a little white pen with a bowl and a ball; unfinished it is a frame in planks.
    /// </summary>
    public static SceneObject PetHouse(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var house = new SceneObject("PetHouse", parent);
        var (ruined, restored) = house.TwoLooks();
        ruined.Draw("Frame", Workshops.Unfinished(random, Emblems.Pet(), 3.2f, 2.8f, 1.8f, Yard).Jitter(random, 0.02f), Parts.Standout);
        var m = Plots.Paved(random, 3.2f, 2.8f, Yard);
        Kennel(m);
        m.Merge(Emblems.Pet(), Matrix4x4.CreateTranslation(1.9f, 0.25f, -1.2f));
        Pen(m);
        restored.Draw("Den", m.Jitter(random, 0.02f), Parts.Standout);
        house.Solid(new Vector3(0, 1f, 0), new Vector3(3.2f, 2f, 2.8f));
        return house;
    }

    private static void Kennel(MeshBuilder m)
    {
        var face = KennelBack - KennelDepth / 2f;
        m.Box(new Vector3(0, 0.24f + KennelWall / 2f, KennelBack), new Vector3(KennelWidth, KennelWall, KennelDepth), Planks);
        foreach (var x in new[] { -1.05f, -0.75f, 0.75f, 1.05f }) m.Box(new Vector3(x, 0.24f + KennelWall / 2f, face - 0.01f), new Vector3(0.05f, KennelWall, 0.03f), PlankSeam);
        // The ridge runs front to back, so the gable and its arched door face the camera as a kennel's do.
        var roof = new MeshBuilder().Gable(new Vector3(0, 0.24f + KennelWall, 0), KennelDepth, KennelWidth, KennelRise, RoofColors.Of(Roof.Red), Planks);
        m.Merge(roof, Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 0, KennelBack));
        var ridge = 0.24f + KennelWall + KennelRise;
        m.Merge(Emblems.BoneShape(), Matrix4x4.CreateScale(1.5f) * Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, ridge + 0.12f, face + 0.1f));
        Arch(m, 0.6f, 0.9f, face - 0.03f, V.Bone);
        Arch(m, 0.48f, 0.82f, face - 0.05f, V.Char);
        m.Ball(new Vector3(0, 0.32f, face - 0.2f), new Vector3(0.5f, 0.1f, 0.4f), V.AttackRed);
        // A dark paw on a round plaque high in the gable.
        var paw = 0.24f + KennelWall + 0.55f;
        m.Merge(new MeshBuilder().Cylinder(Vector3.Zero, 0.34f, 0.04f, 10, V.Canvas), Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, paw, face - 0.02f));
        m.Ball(new Vector3(0, paw - 0.07f, face - 0.08f), new Vector3(0.13f, 0.11f, 0.03f), V.Char);
        foreach (var (x, y) in new[] { (-0.14f, 0.08f), (-0.05f, 0.15f), (0.05f, 0.15f), (0.14f, 0.08f) })
        {
            m.Ball(new Vector3(x, paw + y, face - 0.08f), new Vector3(0.05f, 0.06f, 0.03f), V.Char);
        }
    }

    /// <summary>A doorway with a round head, its sill on the plot, in the plane z = <paramref name="z"/>.</summary>
    private static void Arch(MeshBuilder m, float halfWidth, float height, float z, Color color)
    {
        m.Box(new Vector3(0, 0.24f + height / 2f, z), new Vector3(halfWidth * 2f, height, 0.03f), color);
        m.Merge(new MeshBuilder().Cylinder(Vector3.Zero, halfWidth, 0.03f, 12, color), Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 0.24f + height, z + 0.015f));
    }

    /// <summary>A knee-high white picket pen across the yard, open in the middle, with the bowl and a ball inside.</summary>
    private static void Pen(MeshBuilder m)
    {
        const float z = -2.3f;
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 4; i++) m.Box(new Vector3(side * (0.65f + i * 0.28f), 0.5f, z), new Vector3(0.12f, 0.55f, 0.05f), V.Plaster);
            m.Box(new Vector3(side * 1.07f, 0.58f, z + 0.04f), new Vector3(1.0f, 0.07f, 0.04f), V.PlasterShade);
        }
        var bowl = new MeshBuilder().Lathe([new(0, 0), new(0.3f, 0), new(0.35f, 0.15f), new(0.25f, 0.12f), new(0, 0.08f)], 10, V.ShieldBlue)
            .Icosphere(new Vector3(0.05f, 0.12f, 0), 0.12f, 0, V.Bone);
        m.Merge(bowl, Matrix4x4.CreateTranslation(-1.0f, 0.24f, -1.8f));
        m.Icosphere(new Vector3(0.9f, 0.4f, -1.75f), 0.16f, 1, V.AttackRed);
    }

    /// <summary>A timber-framed adit in a rock face with rails running out of it to an ore cart heaped with gold.</summary>
    public static SceneObject GoldMine(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var mine = new SceneObject("GoldMine", parent);
        var rock = new MeshBuilder();
        rock.Blob(new Vector3(0, 1.6f, 1.8f), new Vector3(5.5f, 3.6f, 2.8f), 1, 0.18f, seed, V.Stone,
            u => u.Y > 0.6f ? P.Moss : Color.Lerp(V.StoneDark, P.Rock, u.Y * 0.5f + 0.5f));
        mine.Draw("Rock", rock.Jitter(random, 0.06f), Parts.Solid);
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 1.3f, -0.95f), new Vector3(2.4f, 2.6f, 0.2f), V.Char);
        foreach (var x in new[] { -1.35f, 1.35f }) m.Box(new Vector3(x, 1.4f, -1.05f), new Vector3(0.35f, 2.8f, 0.35f), P.WoodDark);
        m.Box(new Vector3(0, 2.9f, -1.05f), new Vector3(3.4f, 0.4f, 0.45f), P.WoodDark, 0.04f);
        m.Box(new Vector3(0, 3.35f, -1.3f), new Vector3(1.6f, 0.5f, 0.08f), P.Wood, 0.03f);
        m.Icosphere(new Vector3(0, 3.35f, -1.37f), 0.16f, 0, V.Gold);
        // Rails run out towards the camera on sleepers.
        for (var i = 0; i < 8; i++) m.Box(new Vector3(0, 0.04f, -1.2f - i * 0.55f), new Vector3(1.5f, 0.08f, 0.22f), P.WoodDark);
        foreach (var x in new[] { -0.5f, 0.5f }) m.Box(new Vector3(x, 0.12f, -3.1f), new Vector3(0.08f, 0.08f, 4.4f), V.Iron);
        var cart = new MeshBuilder();
        cart.Frustum(new Vector3(0, 0.35f, 0), 0.55f, 0.7f, 0.6f, 4, V.Iron);
        cart.Transform(Matrix4x4.CreateRotationY(MathF.PI / 4f) * Matrix4x4.CreateScale(1.3f, 1f, 0.9f));
        foreach (var (x, z) in new[] { (-0.55f, -0.4f), (0.55f, -0.4f), (-0.55f, 0.4f), (0.55f, 0.4f) })
        {
            cart.Merge(new MeshBuilder().Cylinder(Vector3.Zero, 0.2f, 0.1f, 8, P.WoodDark), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x * 1.1f, 0.22f, z));
        }
        for (var i = 0; i < 6; i++) cart.Icosphere(new Vector3(random.Range(-0.35f, 0.35f), 0.95f + random.Range(0f, 0.15f), random.Range(-0.2f, 0.2f)), 0.18f, 0, i % 3 == 0 ? V.GoldDark : V.Gold);
        m.Merge(cart, Matrix4x4.CreateTranslation(0, 0.1f, -3.6f));
        mine.Draw("Adit", m.Jitter(random, 0.015f), Parts.Standout);
        mine.Anchor("CartSpot", new Vector3(0, 0.2f, -3.6f));
        mine.Solid(new Vector3(0, 1.8f, 1.8f), new Vector3(9f, 3.6f, 4.4f), "RockSolid");
        mine.Solid(new Vector3(0, 0.7f, -3.5f), new Vector3(1.8f, 1.4f, 1.3f), "CartSolid");
        return mine;
    }
}
