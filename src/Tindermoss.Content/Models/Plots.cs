using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>
/// The ground a paid building stands on: a packed-earth pad inside a kerb of stones, open at the front. Before it is
/// built the flags are half laid with a stack waiting and string lines on stakes; once built it is paved edge to edge.
/// </summary>
public static class Plots
{
    /// <summary>The footing stands proud of the building's walls by this much on every side.</summary>
    private const float Lip = 0.2f;
    /// <summary>Earth and kerb reach this far beyond the footing.</summary>
    private const float Apron = 0.75f;
    private const float Flag = 0.8f;
    private const float Joint = 0.07f;
    private const float FootingTop = 0.24f;
    private const float KerbStep = 0.5f;
    /// <summary>The kerb leaves the front open where the hero walks up to pay.</summary>
    private const float FrontOpening = 1.8f;

    private static readonly Color Earth = P.DirtEdge;
    private static readonly Color EarthRim = P.DirtRim;
    private static readonly Color FlagWarm = Color.Hex("CBBFA8");
    private static readonly Color FlagCool = Color.Hex("B3AEA3");

    /// <summary>The finished plot: every flag down, set a little unevenly in dark joints.</summary>
    /// <param name="yard">Extra earth in front, for a trade worked out under the sky.</param>
    public static MeshBuilder Paved(GameRandom random, float width, float depth, float yard = 0f) => Ground(random, width, depth, yard, laid: 1f);

    /// <summary>The plot still for sale: the back half paved, the rest bare earth, a stack of flags and the lines pegged out.</summary>
    public static MeshBuilder Pegged(GameRandom random, float width, float depth, float yard = 0f)
    {
        var m = Ground(random, width, depth, yard, laid: 0.45f);
        var halfX = width / 2f + Lip + Apron * 0.55f;
        var halfZ = depth / 2f + Lip + Apron * 0.55f;
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            m.Turned(new Vector3(x * halfX, 0.3f, z * halfZ), new Vector3(0.09f, 0.6f, 0.09f), P.Driftwood, random.Range(0f, 40f), random.Range(-5f, 5f));
        }
        foreach (var (from, to) in new[] { (new Vector3(-halfX, 0.5f, halfZ), new Vector3(halfX, 0.5f, halfZ)), (new Vector3(-halfX, 0.5f, -halfZ), new Vector3(-halfX, 0.5f, halfZ)), (new Vector3(halfX, 0.5f, -halfZ), new Vector3(halfX, 0.5f, halfZ)) })
        {
            m.Beam(from, to, 0.025f, V.Rope);
        }
        var stack = new Vector3(-width / 2f - Lip - Apron * 0.1f, 0f, -depth / 2f - Lip - 0.2f);
        for (var i = 0; i < 4; i++)
        {
            m.Turned(stack + new Vector3(random.Range(-0.04f, 0.04f), 0.06f + i * 0.11f, random.Range(-0.04f, 0.04f)), new Vector3(Flag - 0.1f, 0.1f, Flag - 0.15f),
                i % 2 == 0 ? FlagWarm : FlagCool, random.Range(-8f, 8f), 0, 0, 0.02f);
        }
        return m;
    }

    private static MeshBuilder Ground(GameRandom random, float width, float depth, float yard, float laid)
    {
        var m = new MeshBuilder();
        var footX = width + Lip * 2f;
        var footZ = depth + Lip * 2f;
        // The pad is sunk a little so its rim never lifts off uneven ground.
        m.Box(new Vector3(0, 0.02f, -yard / 2f), new Vector3(footX + Apron * 2f, 0.12f, footZ + Apron * 2f + yard), EarthRim, 0.05f, Earth);
        m.Box(new Vector3(0, FootingTop / 2f - 0.03f, 0), new Vector3(footX, FootingTop - 0.06f, footZ), V.StoneDark, 0.03f);
        var columns = Math.Max(1, (int)MathF.Round(footX / Flag));
        var rows = Math.Max(1, (int)MathF.Round(footZ / Flag));
        var size = new Vector2(footX / columns, footZ / rows);
        for (var row = 0; row < rows; row++)
        {
            // Rows are laid from the back, so an unfinished plot shows its bare earth to the front.
            if (rows - row > MathF.Ceiling(rows * laid)) continue;
            for (var column = 0; column < columns; column++)
            {
                var center = new Vector3(-footX / 2f + (column + 0.5f) * size.X, FootingTop - 0.03f + random.Range(-0.012f, 0.012f), -footZ / 2f + (row + 0.5f) * size.Y);
                var tone = Color.Lerp(FlagWarm, FlagCool, random.Value);
                m.Turned(center, new Vector3(size.X - Joint, 0.07f, size.Y - Joint), tone, random.Range(-2.5f, 2.5f), 0, 0, 0.02f);
            }
        }
        Kerb(m, random, footX / 2f + Apron, footZ / 2f + Apron, yard);
        return m;
    }

    /// <summary>Rough stones round the pad's rim, in two tones, with the front left open.</summary>
    private static void Kerb(MeshBuilder m, GameRandom random, float halfX, float halfZ, float yard)
    {
        void Stone(Vector3 at, float yaw)
        {
            var size = new Vector3(random.Range(0.3f, 0.46f), random.Range(0.14f, 0.22f), random.Range(0.24f, 0.32f));
            m.Turned(at + new Vector3(0, size.Y / 2f - 0.03f, 0), size, random.Value < 0.5f ? V.Stone : V.StoneDark, yaw + random.Range(-12f, 12f), 0, 0, 0.04f);
        }

        for (var x = -halfX; x <= halfX + 0.01f; x += KerbStep)
        {
            Stone(new Vector3(x, 0, halfZ), 0f);
            if (MathF.Abs(x) > FrontOpening / 2f) Stone(new Vector3(x, 0, -halfZ - yard), 0f);
        }
        for (var z = -halfZ - yard + KerbStep; z < halfZ - 0.01f; z += KerbStep)
        {
            Stone(new Vector3(-halfX, 0, z), 90f);
            Stone(new Vector3(halfX, 0, z), 90f);
        }
    }
}
