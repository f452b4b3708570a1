using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;

namespace Tindermoss.Content.Figures;

/// <summary>The goblins' scrap: hacked cleavers, stone spears, a horned helm and the shaman's staff; held things point along +z.</summary>
public static class GoblinGear
{
    private static readonly Color Rust = Color.Hex("9A5A36");
    private static readonly Color Feather = Color.Hex("E8463A");
    private static readonly Vector3 StaffTop = new(0, 1.42f, 0.17f);
    private static readonly Quaternion StaffLean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.45f);

    /// <summary>A broad notched blade on a short wrapped grip; the warchief carries one twice the size.</summary>
    public static MeshBuilder Cleaver(float size)
    {
        var cleaver = new MeshBuilder().Limb(0.18f, 0.035f, 0.03f, C.LeatherDark).Rotate(Turn(-90));
        var blade = new MeshBuilder().Extrude(
        [
            new(-0.03f, 0.14f), new(0.12f, 0.12f), new(0.16f, 0.3f), new(0.13f, 0.34f), new(0.17f, 0.44f), new(0.14f, 0.5f), new(0.15f, 0.62f), new(-0.03f, 0.58f),
        ], -0.02f, 0.02f, C.IronDark, C.Iron);
        blade.Ball(new(0.04f, 0, 0.4f), new(0.04f, 0.025f, 0.05f), Rust, 0);
        return cleaver.Merge(blade, Matrix4x4.CreateScale(size * 1.3f, 1f, size * 1.3f));
    }

    /// <summary>A long crooked shaft with a knapped stone head and a red rag tied under it.</summary>
    public static MeshBuilder Spear() =>
        new MeshBuilder().Cylinder(new(0, -0.4f, 0), 0.025f, 1.45f, 5, C.WoodDark).Rotate(Turn(90))
            .Spike(new(0, 0, 1.02f), Vector3.UnitZ, 0.075f, 0.26f, Color.Hex("7E8088"), 4)
            .Ring(new(0, 0, 0), 0.035f, 0.025f, 0.05f, C.Leather, 6)
            .Spike(new(0, 0, 0.98f), new(0.3f, -1f, -0.4f), 0.035f, 0.22f, Feather, 3)
            .Spike(new(0, 0, 0.98f), new(-0.3f, -1f, -0.2f), 0.035f, 0.18f, Feather, 3);

    /// <summary>A stiff black topknot bound with a bone.</summary>
    public static MeshBuilder Topknot(float headRadius, float lift)
    {
        var r = headRadius;
        return new MeshBuilder().Spike(new(0, lift + r * 0.75f, -r * 0.1f), new(0, 1f, -0.5f), r * 0.22f, r * 0.75f, Color.Hex("2A2430"), 5)
            .Ring(new(0, lift + r * 0.9f, -r * 0.18f), r * 0.13f, 0.03f, 0.04f, C.Bone, 6);
    }

    /// <summary>A leather band with three red feathers standing up at the back.</summary>
    public static MeshBuilder FeatherBand(float headRadius, float lift)
    {
        var r = headRadius;
        var band = new MeshBuilder().Ring(new(0, lift + r * 0.35f, 0), r * 0.96f, 0.05f, r * 0.22f, C.Leather, 12);
        for (var i = -1; i <= 1; i++) band.Spike(new(i * r * 0.25f, lift + r * 0.5f, -r * 0.8f), new(i * 0.3f, 1f, -0.35f), r * 0.1f, r * 0.9f, i == 0 ? C.Gold : Feather, 3);
        return band;
    }

    /// <summary>A dented iron pot with a pair of bull horns: the warchief is seen across the camp.</summary>
    public static MeshBuilder HornedHelm(float headRadius, float lift)
    {
        var r = headRadius;
        var helm = EnemyGear.PotHelm(headRadius, lift, C.IronDark, C.Crimson);
        foreach (var x in (float[])[-1f, 1f])
        {
            // The horns sweep forward like a bull's, so from above they point where he faces.
            helm.Spike(new(x * r * 0.8f, lift + r * 0.65f, 0), new(x, 0.45f, 0.6f), r * 0.24f, r * 1.3f, C.BoneShade, 5);
            helm.Spike(new(x * r * 1.25f, lift + r * 0.9f, 0.05f), new(x * 0.25f, 1f, 0.2f), r * 0.1f, r * 0.5f, C.Bone, 5);
        }
        // A nose guard juts from the brim over the face.
        helm.Box(new(0, lift + r * 0.05f, r * 1.22f), new(r * 0.24f, r * 0.7f, r * 0.26f), C.Iron, 0.02f);
        return helm;
    }

    /// <summary>A bone circlet with two great horns swept out and back like the ears, so the shaman's head is the widest thing in the highlands.</summary>
    public static MeshBuilder Headdress(float headRadius, float lift)
    {
        var r = headRadius;
        var band = new MeshBuilder().Ring(new(0, lift + r * 0.2f, 0), r * 1.02f, 0.05f, r * 0.16f, C.BoneShade, 12);
        foreach (var x in (float[])[-1f, 1f])
        {
            band.Spike(new(x * r * 0.5f, lift + r * 0.7f, -r * 0.1f), new(x * 0.9f, 0.75f, -0.45f), r * 0.2f, r * 1.5f, Color.Hex("3A2A24"), 5);
            band.Spike(new(x * r * 0.2f, lift + r * 0.85f, -r * 0.4f), new(x * 0.3f, 0.6f, -1f), r * 0.09f, r * 0.9f, Feather, 3);
        }
        return band.Ball(new(0, lift + r * 0.35f, r * 0.98f), new(r * 0.14f), C.Bone, 0);
    }

    /// <summary>A crooked staff standing up from the fist and leaning ahead of the shaman, a ram skull near its top.</summary>
    public static MeshBuilder Staff() =>
        new MeshBuilder().Cylinder(new(0, -0.45f, 0), 0.035f, 1.2f, 6, C.WoodDark)
            .Merge(new MeshBuilder().Cylinder(Vector3.Zero, 0.032f, 0.7f, 6, C.Wood), Matrix4x4.CreateRotationX(0.25f) * Matrix4x4.CreateTranslation(0, 0.74f, 0))
            .Ball(StaffTop, new(0.11f, 0.1f, 0.12f), C.Bone, 1)
            .Spike(StaffTop + new Vector3(0.07f, 0.02f, -0.02f), new(1f, 0.2f, -0.6f), 0.04f, 0.16f, C.BoneShade, 4)
            .Spike(StaffTop + new Vector3(-0.07f, 0.02f, -0.02f), new(-1f, 0.2f, -0.6f), 0.04f, 0.16f, C.BoneShade, 4)
            .Rotate(StaffLean);

    /// <summary>The burning crystal the staff holds up, and the glowing runes on its wood.</summary>
    public static MeshBuilder StaffFire()
    {
        var top = StaffTop + new Vector3(0, 0.08f, 0.04f);
        var fire = new MeshBuilder().Spike(top, new(0, 1f, 0.2f), 0.09f, 0.32f, C.Flame, 4)
            .Spike(top, new(0, -1f, -0.2f), 0.09f, 0.12f, C.Flame, 4)
            .Ball(top + new Vector3(0, 0.1f, 0.02f), new(0.055f), C.FlameCore, 0);
        for (var i = 0; i < 3; i++) fire.Ring(new(0, 0.2f + i * 0.2f, 0), 0.042f, 0.012f, 0.035f, C.Flame, 6);
        return fire.Rotate(StaffLean);
    }

    /// <summary>The shaman's glowing marks: a burning hem, a sigil on the chest and stripes under the eyes.</summary>
    public static MeshBuilder RobeHem(float hipHeight) =>
        new MeshBuilder().Ring(new(0, -hipHeight + 0.12f, 0), 0.3f, 0.02f, 0.05f, C.Flame, 12)
            .Ring(new(0, -hipHeight + 0.24f, 0), 0.265f, 0.02f, 0.03f, C.FlameCore, 12);

    public static MeshBuilder ChestSigil()
    {
        var sigil = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            var angle = i * MathF.PI / 2f;
            sigil.Box(new(MathF.Sin(angle) * 0.07f, 0.03f + MathF.Cos(angle) * 0.07f, 0.145f), new(0.035f, 0.035f, 0.02f), C.Flame);
        }
        return sigil.Ball(new(0, 0.03f, 0.14f), new(0.035f, 0.035f, 0.02f), C.FlameCore, 0);
    }

    public static MeshBuilder WarPaint(float headRadius, float lift)
    {
        var r = headRadius;
        var paint = new MeshBuilder();
        foreach (var x in (float[])[-1f, 1f])
        {
            for (var i = 0; i < 2; i++) paint.Box(new(x * r * 0.36f, lift - r * 0.12f - i * r * 0.1f, r * 0.86f), new(r * 0.22f, r * 0.04f, r * 0.05f), C.Flame);
        }
        return paint;
    }

    private static Quaternion Turn(float pitch) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * MathF.PI / 180f);
}
