using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>
/// The gold mine in its two looks: a caved-in tunnel mouth shored with loose planks, and the working adit with its
/// cart, rails and lanterns, where a heap of gold grows by the door as the mine fills.
/// </summary>
public static class Mines
{
    public const string PileName = "GoldPile";
    private static readonly Color Lantern = Color.Hex("FFD36B");

    public static SceneObject GoldMine(Transform? parent, int seed) => Build(parent, seed, P.Moss);

    /// <summary>The same mine for another land, its unbuilt rock face topped with that land's own cover.</summary>
    public static Func<Transform?, int, SceneObject> GoldMineUnder(Color cover) => (parent, seed) => Build(parent, seed, cover);

    private static SceneObject Build(Transform? parent, int seed, Color cover)
    {
        var random = GameRandom.FromSeed(seed);
        var mine = new SceneObject("GoldMine", parent);
        var (ruined, restored) = mine.TwoLooks();
        Outposts.GoldMine(restored.Transform, seed);
        var lamps = new MeshBuilder();
        foreach (var x in new[] { -1.9f, 1.9f })
        {
            lamps.Box(new Vector3(x, 1.1f, -1.3f), new Vector3(0.14f, 2.2f, 0.14f), P.WoodDark);
            lamps.Box(new Vector3(x * 0.92f, 2.15f, -1.3f), new Vector3(0.5f, 0.1f, 0.1f), P.WoodDark);
            lamps.Box(new Vector3(x * 0.84f, 1.85f, -1.3f), new Vector3(0.26f, 0.34f, 0.26f), V.Iron);
            lamps.Icosphere(new Vector3(x * 0.84f, 1.85f, -1.3f), 0.15f, 1, Lantern);
        }
        restored.Draw("Lanterns", lamps, Parts.Standout);
        Pile(restored.Transform, random);

        // Unbuilt, the rock face stands with its tunnel caved in behind crossed planks and fallen props.
        var rock = new MeshBuilder();
        rock.Blob(new Vector3(0, 1.6f, 1.8f), new Vector3(5.5f, 3.6f, 2.8f), 1, 0.18f, seed, V.Stone,
            u => u.Y > 0.6f ? cover : Color.Lerp(V.StoneDark, P.Rock, u.Y * 0.5f + 0.5f));
        ruined.Draw("Rock", rock.Jitter(random, 0.06f), Parts.Solid);
        var boards = new MeshBuilder();
        boards.Box(new Vector3(0, 1.2f, -0.9f), new Vector3(2.2f, 2.4f, 0.15f), V.StoneDark);
        foreach (var (y, tilt) in new[] { (0.6f, 12f), (1.3f, -9f), (2.0f, 6f) })
        {
            boards.Turned(new Vector3(0, y, -1.05f), new Vector3(2.6f, 0.28f, 0.08f), P.Wood, 0, 0, tilt);
        }
        boards.Turned(new Vector3(-1.6f, 0.2f, -2f), new Vector3(0.3f, 0.3f, 2.2f), P.WoodDark, 0, 30, 0);
        boards.Turned(new Vector3(1.4f, 0.15f, -2.4f), new Vector3(0.26f, 0.26f, 1.6f), P.WoodDark, 0, -50, 0);
        for (var i = 0; i < 5; i++) boards.Icosphere(new Vector3(random.Range(-1.6f, 1.6f), 0.2f, random.Range(-2.6f, -1.3f)), random.Range(0.2f, 0.35f), 0, V.StoneDark);
        ruined.Draw("Boards", boards.Jitter(random, 0.02f), Parts.Standout);
        mine.Solid(new Vector3(0, 1.8f, 1.8f), new Vector3(9f, 3.6f, 4.4f), "RockSolid");
        mine.Anchor("GoldDrop", new Vector3(0, 0.3f, -3f));
        return mine;
    }

    /// <summary>A heap of nuggets by the door, built at full size; the mine's fill scales it from nothing.</summary>
    private static void Pile(Transform parent, GameRandom random)
    {
        var pile = new MeshBuilder();
        for (var i = 0; i < 26; i++)
        {
            var r = MathF.Sqrt(random.Range(0f, 1f)) * 0.75f;
            var a = random.Range(0f, MathF.Tau);
            var h = (0.8f - r) * 0.7f;
            pile.Icosphere(new Vector3(MathF.Cos(a) * r, h * random.Range(0.6f, 1f), MathF.Sin(a) * r), random.Range(0.14f, 0.22f), 0, i % 4 == 0 ? V.GoldDark : V.Gold);
        }
        var holder = new SceneObject(PileName, parent);
        holder.Transform.Position = new Vector3(1.9f, 0.05f, -2.4f);
        holder.Draw("Nuggets", pile, Parts.Standout, isStatic: false);
    }
}
