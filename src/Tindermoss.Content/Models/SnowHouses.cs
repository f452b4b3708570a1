using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using S = Tindermoss.Content.Models.SnowPalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>
/// The snowfields' houses: the village house in timber instead of plaster, snow lying thick on the roof and banked
/// against the walls; the raided look keeps only a scrap of snow on what is left of its roof.
/// </summary>
public static class SnowHouses
{
    private const float SnowLift = 0.17f;
    /// <summary>How close a colour must be to the plaster to be taken for it, the raided walls' soot-stained plaster included.</summary>
    private const float PlasterMatch = 0.12f;

    public static SceneObject House(Transform? parent, int seed, HouseShape shape, Roof roof)
    {
        var house = Houses.House(parent, seed, shape, roof);
        foreach (var renderer in Renderers(house)) Timber(renderer.Mesh!);
        var random = GameRandom.FromSeed(seed + 7);
        var (wallTop, rise, width, depth) = Houses.RoofOf(shape);
        var restored = house.Transform.Find(Joinery.Restored)?.Owner;
        var ruined = house.Transform.Find(Joinery.Ruined)?.Owner;
        restored?.Draw("Snow", SnowRoof(wallTop, rise, width, depth, 0f).Merge(Banks(random, width, depth)), Parts.Solid);
        var scrap = SnowRoof(wallTop, rise, width, depth, 0.75f).Transform(Matrix4x4.CreateRotationZ(0.06f) * Matrix4x4.CreateTranslation(0, -0.15f, 0));
        ruined?.Draw("Snow", scrap.Merge(Banks(random, width, depth)), Parts.Solid);
        return house;
    }

    /// <summary>A blanket over the roof a little short of its eaves, so the roof's colour still rims the snow.</summary>
    private static MeshBuilder SnowRoof(float wallTop, float rise, float width, float depth, float missing) =>
        new MeshBuilder().Gable(new Vector3(0, wallTop + SnowLift, 0), width - 0.12f, depth * 0.86f, rise * 0.92f, S.Snow, S.SnowShade, missing);

    /// <summary>Snow heaped against the back and sides, clear of the door.</summary>
    private static MeshBuilder Banks(GameRandom random, float width, float depth)
    {
        var m = new MeshBuilder();
        for (var i = 0; i < 5; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var at = i < 3
                ? new Vector3(random.Range(-width / 2f, width / 2f), 0.05f, depth / 2f + 0.3f)
                : new Vector3(side * (width / 2f + 0.3f), 0.05f, random.Range(-depth / 3f, depth / 2f));
            m.Blob(at, new Vector3(random.Range(0.7f, 1.2f), random.Range(0.3f, 0.5f), 0.6f), 0, 0.2f, i, S.Snow, u => u.Y > 0.3f ? S.SnowSun : S.SnowShade);
        }
        return m;
    }

    private static void Timber(Mesh mesh)
    {
        var colors = mesh.Colors;
        for (var i = 0; i < colors.Length; i++)
        {
            var c = colors[i];
            if (Near(c, V.Plaster)) colors[i] = S.Log.WithAlpha(c.A);
            else if (Near(c, V.PlasterShade)) colors[i] = S.LogDark.WithAlpha(c.A);
            else if (Near(c, Color.Lerp(V.Plaster, V.Scorch, 0.3f))) colors[i] = Color.Lerp(S.Log, V.Scorch, 0.35f).WithAlpha(c.A);
        }
    }

    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < PlasterMatch;

    private static List<MeshRenderer> Renderers(SceneObject owner)
    {
        var found = new List<MeshRenderer>();
        owner.GetBehavioursInChildren(found, includeInactive: true);
        return found;
    }
}
