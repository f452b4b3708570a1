using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;

namespace Tindermoss.Content.Figures;

/// <summary>The dead's weapons and rags, oversized so each kind reads by its silhouette: gripped at the origin, pointing along +z.</summary>
public static class EnemyGear
{
    public static MeshBuilder Club() =>
        new MeshBuilder().Limb(0.5f, 0.05f, 0.035f, C.WoodDark).Rotate(Turn(-90)).Ball(new(0, 0, 0.5f), new(0.1f, 0.1f, 0.14f), C.Wood, 0)
            .Spike(new(0.07f, 0, 0.52f), Vector3.UnitX, 0.025f, 0.06f, C.Iron, 4).Spike(new(-0.07f, 0, 0.46f), -Vector3.UnitX, 0.025f, 0.06f, C.Iron, 4);

    public static MeshBuilder Spear() =>
        new MeshBuilder().Cylinder(new(0, -0.35f, 0), 0.025f, 1.3f, 5, C.Wood).Rotate(Turn(90))
            .Spike(new(0, 0, 0.94f), Vector3.UnitZ, 0.06f, 0.24f, C.Iron, 4).Ring(Vector3.Zero, 0.035f, 0.02f, 0.04f, C.Crimson, 6);

    public static MeshBuilder ShortSword() =>
        new MeshBuilder().Box(new(0, 0, 0.3f), new(0.04f, 0.08f, 0.44f), C.IronDark, 0.01f).Box(new(0, 0, 0.07f), new(0.05f, 0.2f, 0.04f), C.LeatherDark);

    public static MeshBuilder Buckler(Color paint) =>
        new MeshBuilder().Lathe([new(0, -0.03f), new(0.24f, -0.03f), new(0.24f, 0f), new(0.2f, 0.03f), new(0, 0.04f)], 10, paint, y => y < 0.005f ? C.IronDark : paint)
            .Ball(new(0, 0.04f, 0), new(0.06f, 0.04f, 0.06f), C.Iron, 0).Rotate(Turn(90));

    public static MeshBuilder Axe() =>
        new MeshBuilder().Cylinder(new(0, -0.15f, 0), 0.03f, 0.8f, 5, C.WoodDark).Rotate(Turn(90))
            .Extrude([new(-0.02f, 0.5f), new(0.28f, 0.42f), new(0.32f, 0.6f), new(0.28f, 0.78f), new(-0.02f, 0.7f)], -0.025f, 0.025f, C.Iron, C.Steel);

    /// <summary>The boss's maul: a head as big as a skull on a haft as long as a skeleton.</summary>
    public static MeshBuilder Maul() =>
        new MeshBuilder().Cylinder(new(0, -0.2f, 0), 0.04f, 1.1f, 6, C.WoodDark).Rotate(Turn(90))
            .Box(new(0, 0, 0.85f), new(0.42f, 0.26f, 0.26f), C.IronDark, 0.05f)
            .Box(new(0, 0, 0.85f), new(0.46f, 0.1f, 0.3f), C.Iron, 0.02f);

    public static MeshBuilder Loincloth(Color cloth) =>
        new MeshBuilder().Lathe([new(0, -0.22f), new(0.16f, -0.22f), new(0.14f, 0.02f), new(0, 0.02f)], 6, cloth)
            .Scale(new(1f, 1f, 0.8f));

    /// <summary>A torn shawl over the shoulders: from the high camera it is the patch of colour that names the kind, where thin bones vanish.</summary>
    public static MeshBuilder Mantle(Color cloth)
    {
        var shade = cloth.Scaled(0.72f);
        var mantle = new MeshBuilder().Lathe([new(0, 0.01f), new(0.31f, 0.01f), new(0.33f, 0.05f), new(0.13f, 0.18f), new(0, 0.18f)], 7, cloth, y => y < 0.04f ? shade : cloth)
            .Scale(new(1.15f, 1f, 0.85f));
        // Tatters hang from the hem, longer at the back, so the front reads from the back at a glance.
        for (var i = 0; i < 6; i++)
        {
            var angle = MathF.PI * 2f * (i + 0.5f) / 6f;
            var (x, z) = (MathF.Sin(angle), MathF.Cos(angle));
            var length = z < 0 ? 0.2f : 0.1f;
            mantle.Spike(new(x * 0.3f, 0.03f, z * 0.24f), new(x * 0.3f, -1f, z * 0.3f), 0.05f, length, shade, 4);
        }
        return mantle;
    }

    public static MeshBuilder Bandana(float headRadius, float lift, Color cloth)
    {
        var r = headRadius;
        return new MeshBuilder().Ring(new(0, lift + r * 0.42f, 0), r * 0.98f, 0.05f, r * 0.3f, cloth, 12)
            .Spike(new(0, lift + r * 0.4f, -r), new(0.3f, -0.4f, -1f), 0.05f, r * 0.9f, cloth, 4);
    }

    public static MeshBuilder PotHelm(float headRadius, float lift, Color metal, Color band)
    {
        var r = headRadius * 1.08f;
        return new MeshBuilder().Lathe([new(r, lift + r * 0.3f), new(r * 0.98f, lift + r * 0.7f), new(r * 0.6f, lift + r * 1.05f), new(0, lift + r * 1.1f)], 10, metal)
            .Ring(new(0, lift + r * 0.32f, 0), r * 1.05f, 0.06f, 0.05f, band, 12);
    }

    /// <summary>Two curled horns and a spiked band: the mark of a leader among the dead.</summary>
    public static MeshBuilder HornedCrown(float headRadius, float lift, Color horn, Color crown)
    {
        var r = headRadius;
        var gear = new MeshBuilder().Ring(new(0, lift + r * 0.55f, 0), r * 0.95f, 0.06f, r * 0.25f, crown, 12);
        for (var i = 0; i < 5; i++)
        {
            var angle = (i - 2) * 0.45f;
            gear.Spike(new(MathF.Sin(angle) * r * 0.92f, lift + r * 0.65f, MathF.Cos(angle) * r * 0.92f), Vector3.UnitY, 0.045f, 0.14f, crown, 4);
        }
        foreach (var x in (float[])[-1f, 1f])
        {
            gear.Spike(new(x * r * 0.8f, lift + r * 0.5f, 0), new(x, 0.6f, 0.1f), 0.08f, r * 0.7f, horn, 5);
            gear.Spike(new(x * r * 1.3f, lift + r * 0.85f, 0.02f), new(x * 0.2f, 1f, 0.3f), 0.05f, r * 0.5f, horn, 5);
        }
        return gear;
    }

    public static MeshBuilder SpikedPauldrons(Color metal, Color spike)
    {
        var pads = new MeshBuilder();
        foreach (var x in (float[])[-1f, 1f])
        {
            var at = new Vector3(x * 0.24f, 0.11f, 0);
            pads.Ball(at, new(0.15f, 0.11f, 0.15f), metal, 1);
            for (var i = 0; i < 3; i++) pads.Spike(at + new Vector3(x * 0.04f, 0.06f, (i - 1) * 0.07f), new(x * 0.6f, 1f, 0), 0.035f, 0.14f, spike, 4);
        }
        return pads;
    }

    /// <summary>A torn cape hanging in folds, so it catches the light in bands and never reads as a board.</summary>
    public static MeshBuilder Cape(Color cloth)
    {
        const int panels = 4;
        var cape = new MeshBuilder();
        for (var i = 0; i < panels; i++)
        {
            // Folds alternate in and out; the hem is ragged, every other panel hanging longer.
            Vector3 Top(int k) => new(-0.2f + k * 0.4f / panels, 0.14f, -0.16f - (k % 2) * 0.04f);
            Vector3 Bottom(int k, float drop) => new(-0.3f + k * 0.6f / panels, -0.5f - drop, -0.28f - (k % 2) * 0.07f);
            var drop = i % 2 == 0 ? 0.06f : -0.04f;
            var shade = cloth.Scaled(i % 2 == 0 ? 1f : 0.82f);
            Vector3 a = Top(i), b = Top(i + 1), c = Bottom(i + 1, drop), d = Bottom(i, drop);
            cape.Quad(a, b, c, d, shade, -Vector3.UnitZ);
            cape.Quad(a, b, c, d, cloth.Scaled(0.6f), Vector3.UnitZ);
        }
        return cape;
    }

    private static Quaternion Turn(float pitch) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * MathF.PI / 180f);
}
