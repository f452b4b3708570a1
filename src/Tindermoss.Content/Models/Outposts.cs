using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>Buildings away from the squares: the pet's den, the barrack and the gold mine.</summary>
public static class Outposts
{
    /// <summary>Earth before the den, where its bowl stands.</summary>
    private const float Yard = 1f;

    /// <summary>A big doghouse-like den with an arched door, a bone sign, a bowl and a cushion; unfinished it is a frame in planks.</summary>
    public static SceneObject PetHouse(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var house = new SceneObject("PetHouse", parent);
        var (ruined, restored) = house.TwoLooks();
        ruined.Draw("Frame", Workshops.Unfinished(random, Emblems.Pet(), 3.2f, 2.8f, 1.8f, Yard).Jitter(random, 0.02f), Parts.Standout);
        var m = Plots.Paved(random, 3.2f, 2.8f, Yard);
        m.Box(new Vector3(0, 1.1f, 0), new Vector3(3f, 1.8f, 2.6f), Color.Hex("D98C4A"));
        for (var i = 0; i < 5; i++) m.Box(new Vector3(-1.2f + i * 0.6f, 1.1f, -1.32f), new Vector3(0.06f, 1.8f, 0.04f), Color.Hex("B86E35"));
        m.Gable(new Vector3(0, 2.0f, 0), 3f, 2.6f, 1.3f, RoofColors.Of(Roof.Red), Color.Hex("D98C4A"));
        // The arched door: a dark opening with a round head and a pale rim.
        m.Box(new Vector3(0, 0.85f, -1.33f), new Vector3(1.1f, 1.1f, 0.05f), V.Char);
        m.Merge(new MeshBuilder().Cylinder(Vector3.Zero, 0.55f, 0.05f, 10, V.Char), Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 1.4f, -1.31f));
        m.Box(new Vector3(0, 2.35f, -1.4f), new Vector3(1.2f, 0.4f, 0.08f), P.Wood, 0.03f);
        m.Merge(Emblems.Pet(), Matrix4x4.CreateTranslation(1.9f, 0.25f, -1.2f));
        var bowl = new MeshBuilder().Lathe([new(0, 0), new(0.3f, 0), new(0.35f, 0.15f), new(0.25f, 0.12f), new(0, 0.08f)], 10, V.ShieldBlue)
            .Icosphere(new Vector3(0.05f, 0.12f, 0), 0.12f, 0, V.Bone);
        m.Merge(bowl, Matrix4x4.CreateTranslation(-1.1f, 0.24f, -2f));
        restored.Draw("Den", m.Jitter(random, 0.02f), Parts.Standout);
        house.Solid(new Vector3(0, 1f, 0), new Vector3(3.2f, 2f, 2.8f));
        return house;
    }

    /// <summary>A stone-and-timber hall with banners and a weapon rack, where hired fighters wait; unfinished a frame.</summary>
    public static SceneObject Barrack(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var barrack = new SceneObject("Barrack", parent);
        var (ruined, restored) = barrack.TwoLooks();
        ruined.Draw("Frame", Workshops.Unfinished(random, Emblems.Of(Workshop.Sword), 6f, 4.4f, 2.8f).Jitter(random, 0.02f), Parts.Standout);
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0.15f, 0), new Vector3(6.6f, 0.3f, 5f), V.StoneDark, 0.04f, V.Stone);
        m.Box(new Vector3(0, 0.3f + 0.7f, 0), new Vector3(6.2f, 1.4f, 4.6f), V.Stone, 0.05f);
        m.Box(new Vector3(0, 0.3f + 1.4f + 0.7f, 0), new Vector3(6f, 1.4f, 4.4f), V.Plaster);
        m.Gable(new Vector3(0, 3.1f, 0), 6f, 4.4f, 1.8f, RoofColors.Of(Roof.Blue), V.PlasterShade);
        m.Box(new Vector3(0, 1.1f, -2.32f), new Vector3(1.4f, 1.8f, 0.1f), V.Door);
        foreach (var x in new[] { -2.2f, 2.2f })
        {
            m.Box(new Vector3(x, 2.3f, -2.3f), new Vector3(0.7f, 1.4f, 0.06f), V.ShieldBlue);
            m.Box(new Vector3(x, 2.4f, -2.34f), new Vector3(0.3f, 0.3f, 0.04f), V.Gold);
        }
        for (var i = 0; i < 3; i++) m.Turned(new Vector3(-1.6f + i * 0.3f, 0.9f, -3f), new Vector3(0.06f, 1.5f, 0.06f), V.IronLight, 0, 0, 8);
        m.Box(new Vector3(-1.3f, 0.8f, -3f), new Vector3(1.2f, 0.1f, 0.2f), V.Timber);
        restored.Draw("Hall", m.Jitter(random, 0.02f), Parts.Standout);
        barrack.Solid(new Vector3(0, 1.5f, 0), new Vector3(6.4f, 3f, 4.8f));
        return barrack;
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
