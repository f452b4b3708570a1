/*
 * Assembles each relic from simple shapes in a MeshBuilder and draws it as one static mesh through
 * Parts.Draw. The front is -Z: crosses, skulls and eye sockets are placed by fixed offsets on that
 * side, so moving a body means moving its details too. Both public banners go through WarBanner
 * and differ only in cloth colour. Randomness from the seed is limited to leans, bone positions
 * and log angles. Only the banners add a collider.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>What the dead leave where they hold the land: leaning gravestones, heaps of bones, tattered skull banners, burnt-out fires.</summary>
public static class Raiders
{
    private static readonly Color Banner = Color.Hex("5B3A78");
    private static readonly Color GoblinCloth = Color.Hex("B8432A");

    public static SceneObject Gravestone(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var m = new MeshBuilder();
        Vector2[] outline = [new(-0.4f, 0), new(0.4f, 0), new(0.4f, 0.9f), new(0.25f, 1.12f), new(0, 1.2f), new(-0.25f, 1.12f), new(-0.4f, 0.9f)];
        // The outline is extruded lying flat and then stood up, so the cross added next uses
        // upright coordinates. Its bars span z -0.12 to -0.14, resting on the slab's front face.
        var slab = new MeshBuilder().Extrude(outline, -0.12f, 0.12f, V.Stone, P.Rock).Transform(Matrix4x4.CreateRotationX(-MathF.PI / 2f));
        slab.Box(new Vector3(0, 0.75f, -0.13f), new Vector3(0.08f, 0.5f, 0.02f), V.StoneDark).Box(new Vector3(0, 0.85f, -0.13f), new Vector3(0.35f, 0.08f, 0.02f), V.StoneDark);
        // The slab has its own builder so that the lean tilts stone and cross but not the earth.
        // It pivots at the foot, which stays planted. The range favours negative angles, which tip
        // the top towards the front, over the grave.
        m.Merge(slab, Matrix4x4.CreateRotationX(random.Range(-0.25f, 0.1f)) * Matrix4x4.CreateRotationZ(random.Range(-0.2f, 0.2f)));
        m.Box(new Vector3(0, 0.05f, -0.5f), new Vector3(0.8f, 0.1f, 1.1f), Color.Hex("7A6A55"));
        var stone = new SceneObject("Gravestone", parent);
        stone.Draw("Stone", m, Parts.Standout);
        return stone;
    }

    public static SceneObject BoneHeap(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var m = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            var at = new Vector3(random.Range(-0.5f, 0.5f), 0.08f, random.Range(-0.4f, 0.4f));
            // Directions step by 1.7 radians, about 97 degrees, instead of being random. Over six
            // bones no two come closer to parallel than about 15 degrees, so the heap never looks
            // combed.
            var along = new Vector3(MathF.Sin(i * 1.7f), 0, MathF.Cos(i * 1.7f)) * 0.3f;
            m.Beam(at - along, at + along, 0.08f, V.Bone);
            m.Icosphere(at + along, 0.07f, 0, V.Bone).Icosphere(at - along, 0.07f, 0, V.Bone);
        }
        m.Icosphere(new Vector3(0.1f, 0.2f, 0), 0.2f, 1, V.Bone);
        // The sockets sit 0.07 either side of the skull's centre at x 0.1 and just break its
        // surface; a larger skull would swallow them.
        m.Box(new Vector3(0.03f, 0.22f, -0.17f), new Vector3(0.07f, 0.07f, 0.04f), V.Char).Box(new Vector3(0.17f, 0.22f, -0.17f), new Vector3(0.07f, 0.07f, 0.04f), V.Char);
        var heap = new SceneObject("BoneHeap", parent);
        heap.Draw("Bones", m, Parts.Standout);
        return heap;
    }

    /// <summary>A tattered purple banner with a pale skull on a crooked pole: the mark of a held zone.</summary>
    public static SceneObject SkullBanner(Transform? parent, int seed) => WarBanner(parent, seed, Banner);

    /// <summary>The goblins' rust-red war banner with a skull of their kills: the same make as the dead's, their own colour.</summary>
    public static SceneObject GoblinBanner(Transform? parent, int seed) => WarBanner(parent, seed, GoblinCloth);

    /// <summary>
    /// Both kinds get the object name SkullBanner, so a search by name can't tell them apart.
    /// </summary>
    private static SceneObject WarBanner(Transform? parent, int seed, Color cloth)
    {
        var random = GameRandom.FromSeed(seed);
        var m = new MeshBuilder();
        // The pole tilts about its middle, so at 4 degrees its foot and top each shift about 0.1
        // in opposite directions. The crossbar and cloth stay level.
        m.Turned(new Vector3(0, 1.5f, 0), new Vector3(0.14f, 3f, 0.14f), V.Char, 0, 0, random.Range(-4f, 4f));
        m.Box(new Vector3(0, 2.85f, 0), new Vector3(1.3f, 0.1f, 0.1f), V.Char);
        Vector2[] rag = [new(-0.6f, 0), new(0.6f, 0), new(0.6f, -1.3f), new(0.3f, -1.0f), new(0, -1.4f), new(-0.3f, -1.05f), new(-0.6f, -1.3f)];
        // Fans triangles out from the top left corner: seven points give five. This works on the
        // ragged hem only while the points keep turning the same way as seen from that corner. The
        // right notch barely does: raising it from -1.0 to -0.95 would fold a triangle over its
        // neighbour.
        for (var i = 1; i + 1 < rag.Length; i++)
        {
            // A height of 2.8 is the underside of the crossbar, so the cloth hangs from it.
            Vector3 C(Vector2 v) => new(v.X, 2.8f + v.Y, -0.08f);
            m.Triangle(C(rag[0]), C(rag[i]), C(rag[i + 1]), cloth, -Vector3.UnitZ);
            m.Triangle(C(rag[0]), C(rag[i]), C(rag[i + 1]), cloth, Vector3.UnitZ);
        }
        m.Icosphere(new Vector3(0, 2.25f, -0.14f), 0.22f, 1, V.Bone);
        m.Box(new Vector3(-0.08f, 2.25f, -0.33f), new Vector3(0.08f, 0.08f, 0.04f), V.Char).Box(new Vector3(0.08f, 2.25f, -0.33f), new Vector3(0.08f, 0.08f, 0.04f), V.Char);
        var banner = new SceneObject("SkullBanner", parent);
        banner.Draw("Banner", m, Parts.Standout);
        // Blocks only a thin column up to 2 m round the pole; the cloth and crossbar have no
        // collision.
        banner.Solid(new Vector3(0, 1f, 0), new Vector3(0.3f, 2f, 0.3f));
        return banner;
    }

    public static SceneObject BurntFire(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var m = new MeshBuilder();
        m.Cylinder(Vector3.Zero, 1.1f, 0.04f, 10, V.Char);
        for (var i = 0; i < 5; i++)
        {
            // Logs are 72 degrees apart, each off by at most about 11, so neighbours stay at least
            // 49 degrees apart and never swap places. All lean to one point 0.5 above the centre.
            var a = i * MathF.Tau / 5f + random.Range(-0.2f, 0.2f);
            m.Beam(new Vector3(MathF.Sin(a) * 0.8f, 0.05f, MathF.Cos(a) * 0.8f), new Vector3(0, 0.5f, 0), 0.14f, V.Scorch);
        }
        var fire = new SceneObject("BurntFire", parent);
        fire.Draw("Ash", m, Parts.Solid with { CastsShadows = false });
        return fire;
    }
}
