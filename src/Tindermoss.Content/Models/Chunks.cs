using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Models;

/// <summary>
/// The looks of ground for sale: a wooden stake with a board where the price hangs, a gold coin on the board, and
/// corner pegs with a sagging rope that mark out the plot before it is bought.
/// </summary>
public static class Chunks
{
    private const float StakeHeight = 1.9f;
    private const float PegHeight = 0.55f;
    private const int RopeSag = 6;

    private static readonly Color Wood = Color.Hex("8A5A34");
    private static readonly Color WoodDark = Color.Hex("5E3B22");
    private static readonly Color BoardFace = Color.Hex("C89B62");
    private static readonly Color Ribbon = Color.Hex("D8493A");

    /// <summary>The stake that stays while the plot is unbought: a post, a cross board and a red sale ribbon.</summary>
    public static SceneObject Stake(Transform parent)
    {
        var stake = new SceneObject("Stake", parent);
        var mesh = new MeshBuilder()
            .Box(new Vector3(0, StakeHeight / 2f, 0), new Vector3(0.16f, StakeHeight, 0.16f), Wood, 0.02f)
            .Box(new Vector3(0, StakeHeight + 0.05f, 0), new Vector3(0.2f, 0.1f, 0.2f), WoodDark, 0.02f)
            .Box(new Vector3(0, StakeHeight - 0.35f, 0.1f), new Vector3(0.34f, 0.08f, 0.03f), Ribbon);
        stake.Draw("Post", mesh, Parts.Standout, isStatic: false);
        return stake;
    }

    /// <summary>The price board: a plank on the stake with a coin, which swells with each payment.</summary>
    public static (SceneObject board, SceneObject coin) PriceBoard(Transform parent)
    {
        var board = new SceneObject("Cost", parent);
        board.Transform.LocalPosition = new Vector3(0, StakeHeight - 0.8f, 0.12f);
        var plank = new MeshBuilder()
            .Box(Vector3.Zero, new Vector3(1.3f, 0.62f, 0.08f), BoardFace, 0.03f)
            .Box(new Vector3(0, 0.33f, 0), new Vector3(1.36f, 0.07f, 0.1f), WoodDark)
            .Box(new Vector3(0, -0.33f, 0), new Vector3(1.36f, 0.07f, 0.1f), WoodDark);
        board.Draw("Plank", plank, Parts.Standout, isStatic: false);
        var coin = new SceneObject("Coin", board.Transform);
        coin.Transform.LocalPosition = new Vector3(-0.4f, 0, 0.06f);
        var disc = new MeshBuilder()
            .Cylinder(new Vector3(0, -0.04f, 0), 0.2f, 0.08f, 20, VillagePalette.Gold)
            .Cylinder(new Vector3(0, -0.05f, 0), 0.14f, 0.1f, 20, VillagePalette.GoldDark)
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
                mesh.Box(a + new Vector3(0, PegHeight / 2f, 0), new Vector3(0.12f, PegHeight, 0.12f), Wood);
                Rope(mesh, a, b);
            }
        }
        outline.Draw("Pegs", mesh, Parts.Solid);
        return outline;
    }

    private static void Rope(MeshBuilder mesh, Vector3 a, Vector3 b)
    {
        for (var s = 0; s < RopeSag; s++)
        {
            var p = Sagged(a, b, s / (float)RopeSag);
            var q = Sagged(a, b, (s + 1) / (float)RopeSag);
            mesh.Beam(p, q, 0.04f, VillagePalette.Rope);
        }
    }

    private static Vector3 Sagged(Vector3 a, Vector3 b, float t) =>
        Vector3.Lerp(a, b, t) + new Vector3(0, PegHeight - 0.08f - 0.18f * 4f * t * (1 - t), 0);
}
