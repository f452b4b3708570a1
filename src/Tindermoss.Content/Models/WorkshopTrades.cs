using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>
/// What stands in a finished workshop's yard and on its roof. The play camera looks down from the front, so under the
/// eaves is hidden: the trade goes out front, big enough to read from there, and its sign stands up on the roof.
/// </summary>
public static class WorkshopTrades
{
    /// <summary>Where the smithy's hearth glows and its chimney rises, in the workshop's own frame.</summary>
    public static readonly Vector3 Hearth = new(-1.5f, 1.07f, -0.2f);
    public static readonly Vector3 ChimneyTop = new(-1.5f, 5.4f, 0.45f);

    /// <summary>How far up the front slope the roof sign stands, and how big its symbol is.</summary>
    private const float SignDepth = 0.85f;
    private const float SignSymbolScale = 1.9f;
    private static readonly Color Leather = Color.Hex("8A5A34");
    private static readonly Color Hay = Color.Hex("E5B84A");
    private const float Rail = -1.5f;

    public static MeshBuilder Of(Workshop kind) => kind switch
    {
        Workshop.Sword => Smithy(),
        Workshop.Armor => Armourer(),
        Workshop.Shield => ShieldMaker(),
        _ => Farrier(),
    };

    /// <summary>
    /// A board standing up from the front slope with the trade's symbol, above the ridge; the slope meets the front
    /// wall at <paramref name="wallTop"/>.
    /// </summary>
    public static MeshBuilder RoofSign(Workshop kind, float wallTop, float slope, float x)
    {
        var foot = wallTop + SignDepth * slope;
        var m = new MeshBuilder();
        foreach (var side in new[] { -0.55f, 0.55f }) m.Box(new Vector3(x + side, foot + 0.25f, SignDepth + 0.05f), new Vector3(0.1f, 0.8f, 0.1f), V.Timber);
        m.Box(new Vector3(x, foot + 0.75f, SignDepth), new Vector3(1.6f, 1.2f, 0.12f), P.WoodDark, 0.03f);
        m.Box(new Vector3(x, foot + 0.75f, SignDepth - 0.07f), new Vector3(1.44f, 1.04f, 0.03f), V.Canvas);
        m.Merge(Emblems.Symbol(kind), Matrix4x4.CreateScale(SignSymbolScale) * Matrix4x4.CreateTranslation(x, foot + 0.75f, SignDepth - 0.14f));
        return m;
    }

    /// <summary>Stone hearth under a chimney through the roof, a big anvil with its hammer and a rack of finished swords.</summary>
    private static MeshBuilder Smithy()
    {
        var m = new MeshBuilder();
        m.Box(Hearth with { Y = 0.64f }, new Vector3(1.5f, 0.8f, 1.3f), V.Stone, 0.05f);
        m.Box(new Vector3(Hearth.X, 2.9f, ChimneyTop.Z), new Vector3(0.8f, 4.6f, 0.8f), V.StoneDark, 0.03f);
        m.Box(ChimneyTop with { Y = ChimneyTop.Y - 0.15f }, new Vector3(1.0f, 0.22f, 1.0f), V.Stone);
        m.Frustum(new Vector3(Hearth.X, 1.5f, Hearth.Z + 0.2f), 0.75f, 0.4f, 0.9f, 4, V.StoneDark);
        var anvil = new MeshBuilder();
        Anvil(anvil);
        anvil.Beam(new Vector3(-0.15f, 0.92f, -0.1f), new Vector3(0.25f, 0.95f, -0.3f), 0.05f, P.WoodDark);
        anvil.Box(new Vector3(-0.17f, 0.95f, -0.08f), new Vector3(0.14f, 0.12f, 0.22f), V.Iron);
        m.Merge(anvil, Matrix4x4.CreateScale(1.5f) * Matrix4x4.CreateTranslation(0.1f, 0.24f, -1.3f));
        // The swords stand hilt up in a rack, gold guards in a row catching the light.
        const float rack = -1.1f;
        foreach (var x in new[] { 1.0f, 2.5f }) m.Box(new Vector3(x, 0.85f, rack), new Vector3(0.14f, 1.3f, 0.14f), V.Timber);
        m.Box(new Vector3(1.75f, 1.3f, rack), new Vector3(1.6f, 0.1f, 0.16f), V.Timber);
        m.Box(new Vector3(1.75f, 0.34f, rack), new Vector3(1.6f, 0.2f, 0.36f), P.WoodDark);
        for (var i = 0; i < 4; i++)
        {
            var x = 1.23f + i * 0.35f;
            m.Box(new Vector3(x, 0.95f, rack - 0.12f), new Vector3(0.18f, 1.1f, 0.05f), V.IronLight);
            m.Box(new Vector3(x, 1.52f, rack - 0.12f), new Vector3(0.42f, 0.09f, 0.1f), V.Gold);
            m.Box(new Vector3(x, 1.68f, rack - 0.12f), new Vector3(0.08f, 0.26f, 0.08f), Leather);
            m.Icosphere(new Vector3(x, 1.84f, rack - 0.12f), 0.08f, 0, V.Gold);
        }
        return m;
    }

    /// <summary>Two armour stands out front, plumed helmets on a bench beside them.</summary>
    private static MeshBuilder Armourer()
    {
        var m = new MeshBuilder();
        Mannequin(m, new Vector3(-1.4f, 0.24f, -1.2f), V.IronLight, V.AttackRed);
        Mannequin(m, new Vector3(0.1f, 0.24f, -0.8f), V.ShieldBlue, V.Gold);
        m.Box(new Vector3(1.55f, 0.75f, -1.1f), new Vector3(1.5f, 0.1f, 0.6f), P.Wood);
        foreach (var x in new[] { 0.9f, 2.2f }) m.Box(new Vector3(x, 0.47f, -1.1f), new Vector3(0.12f, 0.5f, 0.5f), P.WoodDark);
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector3(1.1f + i * 0.45f, 0.8f, -1.1f);
            Helmet(m, at, i == 1 ? V.Gold : V.IronLight, i == 1 ? V.ShieldBlue : V.AttackRed);
        }
        return m;
    }

    /// <summary>A wall of painted shields across the front, a bench with one being finished and a stack of blank rounds.</summary>
    private static MeshBuilder ShieldMaker()
    {
        var m = new MeshBuilder();
        Color[] faces = [V.ShieldBlue, V.AttackRed, V.Gold, V.SpeedGreen, V.AttackRed];
        m.Box(new Vector3(-0.05f, 0.95f, -0.14f), new Vector3(4.6f, 1.7f, 0.12f), P.Wood, 0.03f);
        foreach (var x in new[] { -2.3f, 2.2f }) m.Box(new Vector3(x, 0.9f, -0.14f), new Vector3(0.2f, 1.8f, 0.2f), V.Timber);
        for (var i = 0; i < 5; i++) m.Merge(Round(faces[i], 0.42f), Matrix4x4.CreateTranslation(-1.85f + i * 0.9f, 1.15f + (i % 2) * 0.3f, -0.22f));
        m.Box(new Vector3(-0.8f, 0.65f, -1.3f), new Vector3(1.8f, 0.12f, 0.9f), P.Wood);
        m.Box(new Vector3(-0.8f, 0.4f, -1.3f), new Vector3(1.6f, 0.4f, 0.7f), P.WoodDark);
        m.Merge(Round(V.ShieldBlue, 0.5f), Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(-0.8f, 0.76f, -1.3f));
        for (var i = 0; i < 4; i++) m.Cylinder(new Vector3(1.4f + (i % 2) * 0.04f, 0.24f + i * 0.1f, -1.3f), 0.45f, 0.09f, 10, i % 2 == 0 ? P.Wood : V.Board);
        return m;
    }

    /// <summary>The speed workshop as a farrier's: hay and a cart wheel, a hitching rail with a saddle and horseshoes, boots on a bench.</summary>
    private static MeshBuilder Farrier()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(-1.8f, 0.55f, -0.2f), new Vector3(1.2f, 0.62f, 0.8f), V.Gold, 0.1f);
        m.Box(new Vector3(-1.8f, 1.05f, -0.1f), new Vector3(1.0f, 0.45f, 0.7f), Hay, 0.1f);
        foreach (var x in new[] { -2.1f, -0.1f }) m.Box(new Vector3(x, 0.66f, Rail), new Vector3(0.14f, 0.9f, 0.14f), V.Timber);
        m.Box(new Vector3(-1.1f, 1.06f, Rail), new Vector3(2.3f, 0.1f, 0.12f), V.Timber);
        m.Box(new Vector3(-1.1f, 1.1f, Rail), new Vector3(0.7f, 0.04f, 0.6f), V.AttackRed);
        m.Box(new Vector3(-1.1f, 1.22f, Rail), new Vector3(0.5f, 0.2f, 0.5f), Leather, 0.06f);
        foreach (var z in new[] { Rail - 0.32f, Rail + 0.32f }) m.Box(new Vector3(-1.1f, 0.85f, z), new Vector3(0.12f, 0.3f, 0.04f), V.Iron);
        foreach (var x in new[] { -1.7f, -0.5f }) m.Merge(Horseshoe(0.17f, V.IronLight), Matrix4x4.CreateTranslation(x, 0.75f, Rail - 0.08f));
        // The lucky shoe hangs on a chain from the front beam, out past the eaves where the camera sees it.
        m.Box(new Vector3(0.4f, 2.5f, -0.5f), new Vector3(0.04f, 0.3f, 0.04f), V.Iron);
        m.Merge(Horseshoe(0.34f, V.Gold), Matrix4x4.CreateTranslation(0.4f, 2.05f, -0.5f));
        m.Merge(Wheel(0.55f), Matrix4x4.CreateRotationX(-0.18f) * Matrix4x4.CreateTranslation(-2.55f, 0.8f, -0.8f));
        m.Box(new Vector3(1.4f, 1.0f, -1.1f), new Vector3(2.2f, 0.1f, 0.6f), P.Wood);
        m.Box(new Vector3(1.4f, 0.5f, -1.1f), new Vector3(2.0f, 0.9f, 0.5f), P.WoodDark);
        for (var i = 0; i < 2; i++) m.Merge(Emblems.BootShape(i == 0 ? V.SpeedGreen : Leather, V.GoldDark), Matrix4x4.CreateScale(1.6f) * Matrix4x4.CreateTranslation(0.85f + i * 0.95f, 1.5f, -1.1f));
        return m;
    }

    /// <summary>A spoked cart wheel standing in the xy plane about its hub.</summary>
    private static MeshBuilder Wheel(float radius)
    {
        var m = new MeshBuilder();
        const int rim = 10;
        for (var i = 0; i < rim; i++)
        {
            var a = i * MathF.Tau / rim;
            var b = (i + 1) * MathF.Tau / rim;
            m.Beam(new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * radius, new Vector3(MathF.Cos(b), MathF.Sin(b), 0) * radius, 0.09f, P.WoodDark);
        }
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.PI / 3f;
            var spoke = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * radius;
            m.Beam(-spoke, spoke, 0.05f, P.Wood);
        }
        m.Merge(new MeshBuilder().Cylinder(new Vector3(0, -0.08f, 0), 0.12f, 0.16f, 8, V.Iron), Matrix4x4.CreateRotationX(MathF.PI / 2f));
        return m;
    }

    /// <summary>A horseshoe hung open end up, facing -z.</summary>
    private static MeshBuilder Horseshoe(float radius, Color color)
    {
        var m = new MeshBuilder();
        const int steps = 6;
        for (var i = 0; i < steps; i++)
        {
            var a = (160f + i * 220f / steps) * MathF.PI / 180f;
            var b = (160f + (i + 1) * 220f / steps) * MathF.PI / 180f;
            m.Beam(new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * radius, new Vector3(MathF.Cos(b), MathF.Sin(b), 0) * radius, radius * 0.35f, color);
        }
        return m;
    }

    /// <summary>A round shield facing -z: gold rim, painted face, iron boss.</summary>
    private static MeshBuilder Round(Color face, float radius) => new MeshBuilder()
        .Cylinder(Vector3.Zero, radius + 0.06f, 0.06f, 12, V.GoldDark)
        .Cylinder(new Vector3(0, 0.06f, 0), radius, 0.04f, 12, face)
        .Cylinder(new Vector3(0, 0.1f, 0), radius * 0.28f, 0.06f, 6, V.IronLight)
        .Transform(Matrix4x4.CreateRotationX(-MathF.PI / 2f));

    private static void Anvil(MeshBuilder m)
    {
        m.Box(new Vector3(0, 0.25f, 0), new Vector3(0.45f, 0.5f, 0.45f), P.WoodDark);
        m.Box(new Vector3(0, 0.6f, 0), new Vector3(0.3f, 0.25f, 0.25f), V.Iron);
        m.Box(new Vector3(0, 0.8f, 0), new Vector3(0.8f, 0.18f, 0.32f), V.Iron, 0.03f, V.IronLight);
        m.Cone(new Vector3(0.45f, 0.72f, 0), 0.12f, 0.3f, 5, V.Iron);
    }

    private static void Mannequin(MeshBuilder m, Vector3 foot, Color plate, Color plume)
    {
        var s = new MeshBuilder();
        s.Cylinder(Vector3.Zero, 0.3f, 0.08f, 8, P.WoodDark);
        s.Cylinder(Vector3.Zero, 0.05f, 1.0f, 5, P.WoodDark);
        s.Lathe([new(0, 0), new(0.3f, 0.05f), new(0.36f, 0.45f), new(0.42f, 0.7f), new(0, 0.75f)], 8, plate, y => y > 0.6f ? V.Gold : plate)
            .Translate(new Vector3(0, 0.95f, 0));
        foreach (var x in new[] { -0.42f, 0.42f }) s.Ball(new Vector3(x, 1.62f, 0), new Vector3(0.2f, 0.14f, 0.2f), plate, 1);
        Helmet(s, new Vector3(0, 1.78f, 0), plate, plume);
        m.Merge(s, Matrix4x4.CreateScale(1.3f) * Matrix4x4.CreateTranslation(foot));
    }

    /// <summary>A round helmet with a dark visor slit towards -z and a plume on top; foot at its rim.</summary>
    private static void Helmet(MeshBuilder m, Vector3 rim, Color metal, Color plume)
    {
        m.Icosphere(rim + new Vector3(0, 0.17f, 0), 0.24f, 1, metal);
        m.Box(rim + new Vector3(0, 0.15f, -0.21f), new Vector3(0.3f, 0.06f, 0.06f), V.Char);
        m.Turned(rim + new Vector3(0, 0.45f, 0.05f), new Vector3(0.08f, 0.24f, 0.3f), plume, 0, 15f);
    }
}
