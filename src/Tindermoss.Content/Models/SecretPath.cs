using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using H = Tindermoss.Content.Models.HighlandPalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>
/// The secret path's pieces: an old mossy stone bridge whose deep piers let it rise out of the ground, along +z with
/// its deck's top at the origin, the brook it spans and the big bone a frightened villager kicks away.
/// </summary>
public static class SecretPath
{
    public const float DeckWidth = 2.6f;
    private const float DeckThick = 0.35f;
    private const float ParapetHeight = 0.45f;
    /// <summary>Deep enough that a bridge raised from under the ground never shows its feet.</summary>
    private const float PierDepth = 6f;
    private const float BrookWidth = 2.2f;
    public const float StretchLength = 1.5f;
    private static readonly Color Moss = Color.Hex("6F8A3C");

    public static SceneObject HiddenBridge(Transform? parent, int seed, float length)
    {
        var random = GameRandom.FromSeed(seed);
        var bridge = new SceneObject("HiddenBridge", parent);
        bridge.Draw("Stones", Stones(random, length), Parts.Solid, isStatic: false);
        return bridge;
    }

    /// <summary>A stretch of shallow brook along +z between pebbly banks; laid end to end they follow the ground.</summary>
    public static SceneObject BrookStretch(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var bed = new MeshBuilder()
            .Box(new Vector3(0, 0.03f, 0), new Vector3(BrookWidth + 1.2f, 0.06f, StretchLength + 0.2f), H.DirtRim)
            .Box(new Vector3(0, 0.07f, 0), new Vector3(BrookWidth, 0.04f, StretchLength + 0.2f), H.LochShallow, 0f, H.LochShallow);
        for (var i = 0; i < 6; i++)
        {
            var x = (i % 2 == 0 ? -1f : 1f) * (BrookWidth / 2f + random.Range(0.1f, 0.5f));
            var z = random.Range(-StretchLength / 2f, StretchLength / 2f);
            bed.Blob(new Vector3(x, 0.05f, z), new Vector3(random.Range(0.15f, 0.35f), random.Range(0.1f, 0.2f), random.Range(0.15f, 0.35f)), 1, 0.25f, random.Range(0, 1000),
                random.Value < 0.5f ? H.Granite : H.GraniteDark);
        }
        var stretch = new SceneObject("Brook", parent);
        stretch.Draw("Bed", bed, Parts.Solid);
        return stretch;
    }

    /// <summary>
    /// A round pool that closes one end of the brook, its outer side heaped with boulders the water seems to rise from
    /// or sink under, so the brook never stops in a square cut; the heap lies along +z.
    /// </summary>
    public static SceneObject BrookEnd(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var bed = new MeshBuilder()
            .Cylinder(new Vector3(0, 0f, 0), BrookWidth / 2f + 0.6f, 0.06f, 12, H.DirtRim)
            .Cylinder(new Vector3(0, 0.05f, 0), BrookWidth / 2f, 0.04f, 12, H.LochShallow);
        for (var i = 0; i < 5; i++)
        {
            var angle = (i / 4f - 0.5f) * 2.4f + random.Range(-0.15f, 0.15f);
            var reach = BrookWidth / 2f + random.Range(0.1f, 0.4f);
            var size = i is 1 or 3 ? random.Range(0.45f, 0.6f) : random.Range(0.25f, 0.4f);
            bed.Blob(new Vector3(MathF.Sin(angle) * reach, size * 0.4f, MathF.Cos(angle) * reach), new Vector3(size, size * 0.8f, size), 1, 0.25f,
                random.Range(0, 1000), random.Value < 0.5f ? H.Granite : H.GraniteDark);
        }
        var end = new SceneObject("BrookEnd", parent);
        end.Draw("Bed", bed, Parts.Solid);
        return end;
    }

    public static SceneObject Bone(Transform? parent)
    {
        var bone = new SceneObject("Bone", parent);
        var m = new MeshBuilder().Capsule(new Vector3(0, -0.45f, 0), 0.11f, 0.9f, 8, V.Bone)
            .Transform(Matrix4x4.CreateRotationZ(MathF.PI / 2f));
        foreach (var x in new[] { -0.5f, 0.5f })
            foreach (var z in new[] { -0.1f, 0.1f })
                m.Icosphere(new Vector3(x, 0, z), 0.17f, 1, V.Bone);
        bone.Draw("Shape", m.Translate(new Vector3(0, 0.18f, 0)), Parts.Standout, isStatic: false);
        return bone;
    }

    private static MeshBuilder Stones(GameRandom random, float length)
    {
        var m = new MeshBuilder();
        var half = length / 2f;
        // The deck in slabs, each a little askew, so it reads as old and laid by hand.
        var slabs = (int)MathF.Ceiling(length / 0.9f);
        for (var i = 0; i < slabs; i++)
        {
            var z = -half + (i + 0.5f) * length / slabs;
            var shade = random.Range(0f, 1f) < 0.5f ? H.Granite : H.GraniteLight;
            m.Turned(new Vector3(0, -DeckThick / 2f, z), new Vector3(DeckWidth, DeckThick, length / slabs + 0.02f), shade, random.Range(-2f, 2f), 0, 0, 0.04f);
        }
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (DeckWidth / 2f + 0.12f);
            m.Box(new Vector3(x, ParapetHeight / 2f - 0.05f, 0), new Vector3(0.3f, ParapetHeight, length), H.GraniteDark, 0.05f, Moss);
            foreach (var z in new[] { -half, half })
                m.Box(new Vector3(x, 0.35f, z), new Vector3(0.42f, 0.8f, 0.42f), H.Granite, 0.06f, Moss);
        }
        // Two arches' piers and the ends' abutments reach far down.
        foreach (var z in new[] { -half + 0.3f, 0f, half - 0.3f })
            m.Box(new Vector3(0, -DeckThick - PierDepth / 2f, z), new Vector3(DeckWidth * 0.8f, PierDepth, 0.7f), H.GraniteDark, 0.05f);
        for (var i = 0; i < 6; i++)
            m.Blob(new Vector3(random.Range(-1f, 1f), 0.1f, random.Range(-half, half)), new Vector3(0.22f, 0.06f, 0.3f), 1, 0.2f, random.Range(0, 1000), Moss);
        return m;
    }
}
