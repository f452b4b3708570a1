using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Content.Models;

/// <summary>
/// The looks of ground for sale: a wooden stake with a board where the price hangs, a gold coin on the board, and
/// corner pegs with a sagging rope that mark out the plot before it is bought, and the plot itself, its ground
/// drawn faded until it is bought.
/// </summary>
public static class Chunks
{
    private const float StakeHeight = 2.6f;
    private const float PostWidth = 0.3f;
    private const float PegHeight = 0.7f;
    private const int RopeSag = 6;
    /// <summary>The board leans back so the high game camera looks at its face rather than its edge.</summary>
    private const float BoardLean = 0.5f;
    /// <summary>How much of its own colour unbought ground keeps, and how bright it is: read as "not yet yours".</summary>
    private const float FallowColour = 0.5f;
    private const float FallowShade = 0.9f;
    /// <summary>Snow keeps most of its own white, or a snowy plot reads as a grey slab rather than trodden snow.</summary>
    private const float SnowColour = 0.82f;
    private const float SnowFrom = 0.75f;
    private const float SnowTo = 0.92f;
    /// <summary>The faded plot lies a hair under the ground it stands for, so neither flickers through the other.</summary>
    private const float FallowSink = 0.04f;
    /// <summary>Withered tufts and loose stones scattered over unbought ground, so a plot reads as wild land, not a bare slab.</summary>
    private const float TuftSpacing = 10f;
    private const float StoneSpacing = 55f;
    private const float WitherShare = 0.55f;

    private static readonly Color Wood = Color.Hex("8A5A34");
    private static readonly Color WoodDark = Color.Hex("5E3B22");
    private static readonly Color BoardFace = Color.Hex("C89B62");
    private static readonly Color Ribbon = Color.Hex("D8493A");
    private static readonly Color RibbonDark = Color.Hex("A8322A");
    private static readonly Color Stone = Color.Hex("8C8A84");
    private static readonly Color FallowEarth = Color.Hex("8E7A5E");

    /// <summary>
    /// The stake that stays while the plot is unbought: a stout post on a heap of stones, and a red pennant on top
    /// that catches the eye from across the field.
    /// </summary>
    public static SceneObject Stake(Transform parent)
    {
        var stake = new SceneObject("Stake", parent);
        var mesh = new MeshBuilder()
            .Box(new Vector3(0, StakeHeight / 2f, 0), new Vector3(PostWidth, StakeHeight, PostWidth), Wood, 0.03f)
            .Box(new Vector3(0, StakeHeight + 0.07f, 0), new Vector3(PostWidth + 0.08f, 0.14f, PostWidth + 0.08f), WoodDark, 0.03f)
            .Box(new Vector3(0, 0.12f, 0), new Vector3(0.7f, 0.24f, 0.6f), Stone, 0.08f)
            .Box(new Vector3(0.18f, 0.3f, -0.05f), new Vector3(0.3f, 0.18f, 0.3f), Stone.Scaled(0.85f), 0.06f)
            .Beam(new Vector3(0, StakeHeight + 0.1f, 0), new Vector3(0, StakeHeight + 1.1f, 0), 0.05f, WoodDark)
            .Triangle(new Vector3(0.03f, StakeHeight + 1.08f, 0), new Vector3(0.03f, StakeHeight + 0.58f, 0), new Vector3(0.95f, StakeHeight + 0.86f, 0),
                Ribbon, Ribbon, RibbonDark, -Vector3.UnitZ)
            .Triangle(new Vector3(0.03f, StakeHeight + 1.08f, 0), new Vector3(0.95f, StakeHeight + 0.86f, 0), new Vector3(0.03f, StakeHeight + 0.58f, 0),
                Ribbon, RibbonDark, Ribbon, Vector3.UnitZ);
        stake.Draw("Post", mesh, Parts.Standout, isStatic: false);
        return stake;
    }

    /// <summary>The price board: a wide plank on the stake with a coin, which swells with each payment.</summary>
    public static (SceneObject board, SceneObject coin) PriceBoard(Transform parent)
    {
        var board = new SceneObject("Cost", parent);
        board.Transform.LocalPosition = new Vector3(0, StakeHeight - 0.75f, -PostWidth / 2f - 0.05f);
        board.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, BoardLean);
        var plank = new MeshBuilder()
            .Box(Vector3.Zero, new Vector3(1.9f, 0.9f, 0.1f), BoardFace, 0.03f)
            .Box(new Vector3(0, 0.47f, 0), new Vector3(1.98f, 0.09f, 0.12f), WoodDark)
            .Box(new Vector3(0, -0.47f, 0), new Vector3(1.98f, 0.09f, 0.12f), WoodDark);
        board.Draw("Plank", plank, Parts.Standout, isStatic: false);
        var coin = new SceneObject("Coin", board.Transform);
        coin.Transform.LocalPosition = new Vector3(-0.62f, 0, -0.07f);
        var disc = new MeshBuilder()
            .Cylinder(new Vector3(0, -0.04f, 0), 0.2f, 0.08f, 20, VillagePalette.Gold)
            .Cylinder(new Vector3(0, -0.05f, 0), 0.14f, 0.1f, 20, VillagePalette.GoldDark)
            .Scale(new Vector3(1.4f))
            .Rotate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        coin.Draw("Disc", disc, Parts.Standout, isStatic: false);
        return (board, coin);
    }

    /// <summary>Pegs at the plot's corners and along its edges with rope between, lying on the still empty ground.</summary>
    public static SceneObject Outline(Transform parent, Vector2 size)
    {
        var outline = new SceneObject("Outline", parent);
        var mesh = new MeshBuilder();
        var half = size / 2f;
        Vector3[] corners = [new(-half.X, 0, -half.Y), new(half.X, 0, -half.Y), new(half.X, 0, half.Y), new(-half.X, 0, half.Y)];
        for (var i = 0; i < corners.Length; i++)
        {
            var from = corners[i];
            var to = corners[(i + 1) % corners.Length];
            var pegs = Math.Max(1, (int)((to - from).Length() / 3f));
            for (var p = 0; p < pegs; p++)
            {
                var a = Vector3.Lerp(from, to, p / (float)pegs);
                var b = Vector3.Lerp(from, to, (p + 1) / (float)pegs);
                mesh.Box(a + new Vector3(0, PegHeight / 2f, 0), new Vector3(0.18f, PegHeight, 0.18f), Wood);
                Rope(mesh, a, b);
            }
        }
        outline.Draw("Pegs", mesh, Parts.Solid, isStatic: false);
        return outline;
    }

    /// <summary>
    /// The plot as it lies unbought: the very ground it will become, in faded earthy colours, so the square reads as
    /// land for sale rather than a hole. <paramref name="toPlot"/> takes the ground's vertices into the plot's space.
    /// </summary>
    public static SceneObject? Fallow(Transform parent, Mesh? ground, Matrix4x4 toPlot)
    {
        if (ground is null) return null;
        var positions = new Vector3[ground.Positions.Length];
        var colors = new Color[ground.Colors.Length];
        for (var i = 0; i < positions.Length; i++) positions[i] = Vector3.Transform(ground.Positions[i], toPlot) - new Vector3(0, FallowSink, 0);
        for (var i = 0; i < colors.Length; i++) colors[i] = Faded(ground.Colors[i]);
        var plot = new SceneObject("Fallow", parent);
        plot.AddBehaviour<MeshRenderer>(r =>
        {
            r.Mesh = new Mesh("Fallow", positions, (Vector3[])ground.Normals.Clone(), colors, (int[])ground.Indices.Clone());
            r.Material = Parts.Solid;
        });
        Wild(plot, positions, colors);
        return plot;
    }

    // Spots are scattered over the plot's extent and each stands on the ground vertex nearest it, so nothing floats.
    private static void Wild(SceneObject plot, Vector3[] ground, Color[] colors)
    {
        if (ground.Length < 3) return;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var v in ground) { min = Vector2.Min(min, new(v.X, v.Z)); max = Vector2.Max(max, new(v.X, v.Z)); }
        var area = (max.X - min.X) * (max.Y - min.Y);
        var random = GameRandom.FromSeed(ground.Length);
        var wild = new MeshBuilder();
        var tufts = (int)(area / TuftSpacing);
        var stones = (int)(area / StoneSpacing);
        for (var k = 0; k < tufts + stones; k++)
        {
            var spot = new Vector2(random.Range(min.X, max.X), random.Range(min.Y, max.Y));
            var i = Nearest(ground, spot);
            var at = ground[i] + new Vector3(0, FallowSink - 0.03f, 0);
            var withered = Color.Lerp(colors[i], FallowEarth, WitherShare);
            if (k < tufts) Tuft(wild, random, at, withered.Scaled(0.7f), withered.Scaled(1.2f));
            else wild.Box(at + new Vector3(0, 0.1f, 0), new Vector3(random.Range(0.5f, 0.9f), 0.3f, random.Range(0.4f, 0.7f)), Stone, 0.08f);
        }
        plot.Draw("Wild", wild, Parts.Dressing, isStatic: false);
    }

    private static int Nearest(Vector3[] ground, Vector2 spot)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < ground.Length; i++)
        {
            var d = Vector2.DistanceSquared(new(ground[i].X, ground[i].Z), spot);
            if (d < bestDistance) (best, bestDistance) = (i, d);
        }
        return best;
    }

    private static void Tuft(MeshBuilder mesh, GameRandom random, Vector3 foot, Color dark, Color light)
    {
        for (var b = 0; b < 3; b++)
        {
            var yaw = random.Range(0f, MathF.Tau);
            var lean = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
            var side = new Vector3(lean.Z, 0, -lean.X) * 0.16f;
            var tip = foot + lean * 0.3f + Vector3.UnitY * random.Range(0.55f, 0.9f);
            mesh.Triangle(foot - side, foot + side, tip, dark, dark, light, lean + Vector3.UnitY);
        }
    }

    private static Color Faded(Color color)
    {
        var grey = color.R * 0.3f + color.G * 0.59f + color.B * 0.11f;
        var snow = Math.Clamp((grey - SnowFrom) / (SnowTo - SnowFrom), 0f, 1f);
        var keep = FallowColour + (SnowColour - FallowColour) * snow;
        var earth = Color.Lerp(FallowEarth.Scaled(0.6f + grey * 0.6f), color, keep);
        return earth.Scaled(FallowShade) with { A = color.A };
    }

    private static void Rope(MeshBuilder mesh, Vector3 a, Vector3 b)
    {
        for (var s = 0; s < RopeSag; s++)
        {
            var p = Sagged(a, b, s / (float)RopeSag);
            var q = Sagged(a, b, (s + 1) / (float)RopeSag);
            mesh.Beam(p, q, 0.06f, VillagePalette.Rope);
        }
    }

    private static Vector3 Sagged(Vector3 a, Vector3 b, float t) =>
        Vector3.Lerp(a, b, t) + new Vector3(0, PegHeight - 0.08f - 0.18f * 4f * t * (1 - t), 0);
}
