using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>Things seen from afar: the river bridge, the boss's ring of stones, a lighthouse and a ruined tower.</summary>
public static class Landmarks
{
    public const float BridgeWidth = 3.2f;
    private const float DeckHeight = 0.25f;
    private const float PlankDepth = 0.45f;

    /// <summary>
    /// A plank bridge along z, <paramref name="length"/> long and centred on its root at bank height. Broken, its middle
    /// is gone and no one can cross; whole, its deck is a walkable box.
    /// </summary>
    public static SceneObject Bridge(Transform? parent, int seed, float length)
    {
        var random = GameRandom.FromSeed(seed);
        var bridge = new SceneObject("Bridge", parent);
        var (broken, whole) = bridge.TwoLooks();
        broken.Draw("Remains", Deck(random, length, gap: length * 0.45f), Parts.Standout);
        whole.Draw("Deck", Deck(random, length, gap: 0f), Parts.Standout);
        var deck = new SceneObject("Walk", whole.Transform);
        deck.AddBehaviour<BoxVolume>(b =>
        {
            b.Walkable = true;
            b.Offset = new Vector3(0, DeckHeight - 0.15f, 0);
            b.Size = new Vector3(BridgeWidth - 0.4f, 0.3f, length + 1f);
        });
        foreach (var x in new[] { -BridgeWidth / 2f, BridgeWidth / 2f })
        {
            whole.Solid(new Vector3(x, 0.8f, 0), new Vector3(0.25f, 1.2f, length), "Rail");
        }
        return bridge;
    }

    private static MeshBuilder Deck(GameRandom random, float length, float gap)
    {
        var m = new MeshBuilder();
        var planks = (int)(length / PlankDepth);
        for (var i = 0; i < planks; i++)
        {
            var z = -length / 2f + (i + 0.5f) * PlankDepth;
            if (MathF.Abs(z) < gap / 2f) continue;
            var near = gap > 0 && MathF.Abs(z) < gap / 2f + 1f;
            var droop = near ? random.Range(-0.35f, -0.1f) : 0f;
            m.Turned(new Vector3(random.Range(-0.08f, 0.08f), DeckHeight + droop, z), new Vector3(BridgeWidth, 0.14f, PlankDepth * 0.9f),
                i % 3 == 0 ? P.WoodDark : P.Wood, random.Range(-2f, 2f), 0, near ? random.Range(-12f, 12f) : 0f);
        }
        foreach (var x in new[] { -0.9f, 0.9f }) m.Box(new Vector3(x, DeckHeight - 0.15f, 0), new Vector3(0.22f, 0.2f, gap > 0 ? length * 0.3f : length), V.Timber);
        for (var z = -length / 2f + 0.3f; z <= length / 2f; z += length / 4f)
        {
            foreach (var x in new[] { -BridgeWidth / 2f, BridgeWidth / 2f })
            {
                var snapped = gap > 0 && MathF.Abs(z) < gap / 2f + 0.5f;
                m.Cylinder(new Vector3(x, -5f, z), 0.18f, snapped ? 4.6f : 6.3f, 6, V.Timber);
            }
        }
        // Rails: whole on a sound bridge; on a broken one they end in splinters at the gap.
        foreach (var x in new[] { -BridgeWidth / 2f, BridgeWidth / 2f })
        {
            if (gap <= 0)
            {
                m.Box(new Vector3(x, 1.25f, 0), new Vector3(0.14f, 0.14f, length), P.Wood);
                continue;
            }
            var piece = (length - gap) / 2f - 0.5f;
            foreach (var side in new[] { -1f, 1f })
            {
                m.Turned(new Vector3(x, 1.15f, side * (gap / 2f + 0.5f + piece / 2f)), new Vector3(0.14f, 0.14f, piece), P.Wood, 0, side * 8f);
            }
        }
        return m;
    }

    /// <summary>The boss's ground: a worn stone floor ringed by standing stones, two of them bridged by a lintel, gaps to walk in.</summary>
    public static SceneObject BossArena(Transform? parent, int seed, float radius = 9f, ArenaStone? stone = null)
    {
        var look = stone ?? ArenaStone.Shore;
        var random = GameRandom.FromSeed(seed);
        var arena = new SceneObject("BossArena", parent);
        var floor = new MeshBuilder();
        const int slabs = 28;
        // Dark grout under the flags shows in the gaps between them.
        floor.Cylinder(Vector3.Zero, radius * 0.9f, 0.13f, slabs, look.Grout);
        FlagRing(floor, random, look, radius * 0.18f, radius * 0.46f, 11, 0f);
        FlagRing(floor, random, look, radius * 0.46f, radius * 0.68f, 20, 0.5f);
        FlagRing(floor, random, look, radius * 0.68f, radius * 0.9f, slabs, 0.25f);
        // A scorched ring in the middle marks where the boss stands.
        floor.Cylinder(Vector3.Zero, radius * 0.17f, 0.19f, 12, Color.Lerp(look.Grout, V.Scorch, 0.7f));
        floor.Cylinder(Vector3.Zero, radius * 0.1f, 0.2f, 10, Color.Lerp(V.Bone, look.Flag, 0.35f));
        floor.Lathe([new(radius * 0.9f, 0f), new(radius * 0.95f, 0.05f), new(radius * 0.95f, 0.22f), new(radius * 0.88f, 0.22f)], slabs, look.Grout);
        arena.Draw("Floor", floor, Parts.Solid with { CastsShadows = false });
        var stones = new MeshBuilder();
        const int count = 10;
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            // Gaps face the approach (-z) and the gate side, so the ring can be walked into.
            if (i is 5 or 2) continue;
            var at = new Vector3(MathF.Sin(a) * radius, 0, MathF.Cos(a) * radius);
            var height = random.Range(3.0f, 3.8f);
            stones.Turned(at + new Vector3(0, height / 2f - 0.2f, 0), new Vector3(1.5f, height, 1.0f), i % 2 == 0 ? look.Standing : look.StandingAlt, -a * 180f / MathF.PI, 0, random.Range(-5f, 5f), 0.08f);
            stones.Blob(at + new Vector3(0, height - 0.2f, 0), new Vector3(0.7f, 0.25f, 0.5f), 0, 0.1f, seed + i, look.Cap);
            arena.Solid(at + new Vector3(0, height / 2f, 0), new Vector3(1.4f, height, 1.4f), $"Stone{i}");
        }
        var top = new Vector3(MathF.Sin(0) * radius, 0, radius);
        stones.Box(top + new Vector3(0, 3.6f, 0), new Vector3(4.2f, 0.6f, 1.1f), look.Grout, 0.06f, look.Standing);
        arena.Draw("Stones", stones.Jitter(random, 0.03f), Parts.Standout);
        return arena;
    }

    // One ring of worn flagstones, each a little apart from the next, of its own shade and a hair higher or lower.
    private static void FlagRing(MeshBuilder floor, GameRandom random, ArenaStone look, float inner, float outer, int count, float offset)
    {
        const float Gap = 0.06f;
        for (var i = 0; i < count; i++)
        {
            var step = MathF.Tau / count;
            float a0 = (i + offset) * step + Gap / outer, a1 = (i + 1 + offset) * step - Gap / outer;
            var y = random.Range(0.15f, 0.19f);
            Vector3 At(float a, float r) => new(MathF.Sin(a) * r, y, MathF.Cos(a) * r);
            var shade = Color.Lerp(look.Flag, random.Range(0f, 1f) < 0.25f ? look.Creep : look.Grout, random.Range(0f, 0.45f));
            floor.Quad(At(a0, inner + Gap), At(a1, inner + Gap), At(a1, outer - Gap), At(a0, outer - Gap), shade, Vector3.UnitY);
        }
    }

    /// <summary>A white and red banded lighthouse on a rock base, its lamp room glowing.</summary>
    public static SceneObject Lighthouse(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var m = new MeshBuilder();
        m.Blob(new Vector3(0, 0.3f, 0), new Vector3(3f, 1.2f, 3f), 1, 0.2f, seed, P.Rock, u => u.Y > 0.5f ? P.Moss : P.RockDark);
        const int bands = 5;
        for (var i = 0; i < bands; i++)
        {
            var r0 = 1.5f - i * 0.14f;
            m.Frustum(new Vector3(0, 1f + i * 1.6f, 0), r0, r0 - 0.14f, 1.6f, 10, i % 2 == 0 ? V.Plaster : RoofColors.Of(Roof.Red));
        }
        m.Cylinder(new Vector3(0, 9f, 0), 1.2f, 0.2f, 10, V.Iron);
        m.Cone(new Vector3(0, 10.3f, 0), 1.1f, 1f, 10, RoofColors.Of(Roof.Red));
        var lighthouse = new SceneObject("Lighthouse", parent);
        lighthouse.Draw("Tower", m.Jitter(random, 0.02f), Parts.Standout);
        lighthouse.Draw("Lamp", new MeshBuilder().Cylinder(new Vector3(0, 9.2f, 0), 0.8f, 1.1f, 8, V.Gold), Material.Unlit);
        lighthouse.Solid(new Vector3(0, 3f, 0), new Vector3(3.2f, 6f, 3.2f));
        return lighthouse;
    }

    /// <summary>A broken round tower of grey stone, one side fallen to a stump, rubble at its foot, ivy on the high side.</summary>
    public static SceneObject RuinedTower(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var m = new MeshBuilder();
        const int sides = 12;
        const float radius = 2.2f;
        for (var i = 0; i < sides; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / sides;
            // The wall's height falls away round one side, as if the sea wind had torn it down.
            var height = 1.2f + 5.5f * (0.5f + 0.5f * MathF.Cos(a)) * random.Range(0.8f, 1f);
            var at = new Vector3(MathF.Sin(a) * radius, height / 2f, MathF.Cos(a) * radius);
            m.Turned(at, new Vector3(1.2f, height, 0.7f), i % 2 == 0 ? V.Stone : V.StoneDark, a * 180f / MathF.PI, 0, 0, 0.05f);
            if (height > 4f) m.Blob(at + new Vector3(0, height / 2f - 0.5f, 0), new Vector3(0.5f, 0.9f, 0.4f), 0, 0.15f, seed + i, P.Leaf);
            if (i % 4 == 0) m.Box(at + new Vector3(0, height * 0.2f, 0) - Vector3.Normalize(at with { Y = 0 }) * 0.36f, new Vector3(0.35f, 0.6f, 0.05f), V.Char);
        }
        for (var i = 0; i < 7; i++) m.Icosphere(new Vector3(random.Range(-3f, 3f), 0.2f, -radius - random.Range(0.5f, 1.8f)), random.Range(0.25f, 0.5f), 0, i % 2 == 0 ? V.Stone : V.StoneDark);
        var tower = new SceneObject("RuinedTower", parent);
        tower.Draw("Walls", m.Jitter(random, 0.03f), Parts.Standout);
        tower.Solid(new Vector3(0, 2f, 0), new Vector3(radius * 2f + 0.6f, 4f, radius * 2f + 0.6f));
        return tower;
    }
}
