using System.Numerics;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;

namespace Tindermoss.Content.Models;

/// <summary>Boats and the jetty they tie up at.</summary>
public static class Boats
{
    private const float PlankWidth = 0.5f;

    /// <summary>A plank walk on posts, running from its root along +z for the given length.</summary>
    public static SceneObject Jetty(Transform? parent, int seed, float length = 12f)
    {
        var random = GameRandom.FromSeed(seed);
        var deck = new MeshBuilder();
        var planks = (int)(length / PlankWidth);
        for (var i = 0; i < planks; i++)
        {
            var z = (i + 0.5f) * PlankWidth;
            var shade = i % 3 == 0 ? P.WoodDark : P.Wood;
            deck.Box(new Vector3(random.Range(-0.05f, 0.05f), 0, z), new Vector3(2.6f, 0.16f, PlankWidth * 0.92f), shade, 0.03f);
        }
        for (var z = 0.4f; z < length; z += 3f)
        {
            foreach (var x in new[] { -1.25f, 1.25f })
            {
                deck.Cylinder(new Vector3(x, -2.5f, z), 0.16f, 3.1f, 6, P.WoodDark);
            }
        }
        deck.Box(new Vector3(-1.25f, 0.35f, length - 0.6f), new Vector3(0.3f, 0.5f, 0.3f), P.WoodDark, 0.05f);
        var owner = new SceneObject("Jetty", parent);
        owner.Draw("Deck", deck.Jitter(random, 0.05f), Parts.Standout);
        return owner;
    }

    /// <summary>A little rowing boat pulled up on the sand, oars aboard.</summary>
    public static SceneObject RowingBoat(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var hull = new MeshBuilder();
        // The hull is a lathe squashed along x: a bowl that reads as a boat once stretched.
        hull.Lathe([new(0, 0), new(0.55f, 0.05f), new(0.75f, 0.45f), new(0.8f, 0.55f)], 10, P.Hull,
            y => y > 0.4f ? P.Paint : P.Hull);
        // The inside of the bowl, profile run downwards so its faces turn inwards.
        hull.Lathe([new(0.74f, 0.55f), new(0.69f, 0.45f), new(0.5f, 0.12f), new(0, 0.1f)], 10, P.WoodDark);
        hull.Scale(new Vector3(0.75f, 1f, 2.1f));
        hull.Box(new Vector3(0, 0.35f, 0), new Vector3(1.0f, 0.08f, 0.35f), P.Wood);
        hull.Box(new Vector3(0.2f, 0.5f, 0.2f), new Vector3(0.08f, 0.06f, 2.2f), P.WoodDark);
        var owner = new SceneObject("RowingBoat", parent);
        owner.Draw("Hull", hull.Jitter(random, 0.05f), Parts.Standout);
        return owner;
    }

    /// <summary>The ship that brought the knight: a broad hull with one mast and a furled cloth sail.</summary>
    public static SceneObject Ship(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var ship = new MeshBuilder();
        var hull = new MeshBuilder().Lathe([new(0, -1f), new(1.4f, -0.8f), new(2f, 0.6f), new(2.1f, 1.2f)], 12, P.Hull,
            y => y > 0.7f ? P.Paint : P.Hull);
        ship.Merge(hull.Scale(new Vector3(1f, 1f, 2.6f)));
        ship.Box(new Vector3(0, 0.9f, 0), new Vector3(3.2f, 0.15f, 8f), P.Wood);
        ship.Box(new Vector3(0, 1.5f, -3.6f), new Vector3(2.6f, 1.1f, 1.6f), P.WoodDark, 0.08f, P.Wood);
        ship.Cylinder(new Vector3(0, 0.9f, 0.6f), 0.16f, 7f, 6, P.WoodDark);
        ship.Box(new Vector3(0, 6.6f, 0.6f), new Vector3(4.2f, 0.16f, 0.16f), P.WoodDark);
        ship.Blob(new Vector3(0, 6.3f, 0.6f), new Vector3(2.0f, 0.35f, 0.35f), 1, 0.1f, seed, P.Cloth);
        ship.Box(new Vector3(0, 8.1f, 0.6f), new Vector3(0.05f, 0.45f, 0.8f), P.Paint);
        var owner = new SceneObject("Ship", parent);
        owner.Draw("Hull", ship.Jitter(random, 0.04f), Parts.Standout);
        return owner;
    }
}
