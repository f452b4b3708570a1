using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>Hanging trade signs: a board on a bracket showing at a glance what a building is for.</summary>
public static class Emblems
{
    public static MeshBuilder Of(Workshop kind) => Board(Symbol(kind));

    /// <summary>The trade's symbol alone, about half a metre across, facing -z.</summary>
    public static MeshBuilder Symbol(Workshop kind) => kind switch
    {
        Workshop.Sword => SwordShape(),
        Workshop.Armor => Chestplate(),
        Workshop.Shield => new MeshBuilder().Cylinder(Vector3.Zero, 0.3f, 0.06f, 10, V.ShieldBlue).Cylinder(new Vector3(0, 0.06f, 0), 0.1f, 0.04f, 6, V.Gold)
            .Transform(Matrix4x4.CreateRotationX(-MathF.PI / 2f)),
        _ => BootShape(V.SpeedGreen),
    };

    /// <summary>The pet's sign: a bone on the board.</summary>
    public static MeshBuilder Pet() => Board(BoneShape().Transform(Matrix4x4.CreateRotationZ(1.2f)));

    /// <summary>A bone about sixty centimetres long along y.</summary>
    public static MeshBuilder BoneShape() => new MeshBuilder().Capsule(new Vector3(0, -0.25f, 0), 0.06f, 0.5f, 5, V.Bone)
        .Icosphere(new Vector3(-0.06f, -0.25f, 0), 0.09f, 0, V.Bone).Icosphere(new Vector3(0.06f, -0.25f, 0), 0.09f, 0, V.Bone)
        .Icosphere(new Vector3(-0.06f, 0.25f, 0), 0.09f, 0, V.Bone).Icosphere(new Vector3(0.06f, 0.25f, 0), 0.09f, 0, V.Bone);

    /// <summary>A sturdy boot, toe to +x, about half a metre tall.</summary>
    public static MeshBuilder BootShape(Color color, Color? cuff = null)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0.05f, 0), new Vector3(0.24f, 0.45f, 0.22f), color, 0.04f);
        m.Box(new Vector3(0.1f, -0.2f, 0), new Vector3(0.46f, 0.16f, 0.24f), color, 0.04f);
        m.Box(new Vector3(0, 0.28f, 0), new Vector3(0.3f, 0.08f, 0.26f), cuff ?? V.Canvas);
        return m;
    }

    private static MeshBuilder SwordShape()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0.08f, 0), new Vector3(0.1f, 0.55f, 0.04f), V.IronLight);
        m.Cone(new Vector3(0, 0.355f, 0), 0.06f, 0.12f, 4, V.IronLight);
        m.Box(new Vector3(0, -0.22f, 0), new Vector3(0.32f, 0.07f, 0.08f), V.Gold);
        m.Box(new Vector3(0, -0.32f, 0), new Vector3(0.07f, 0.16f, 0.06f), V.Timber);
        return m.Transform(Matrix4x4.CreateRotationZ(-0.6f));
    }

    private static MeshBuilder Chestplate() =>
        new MeshBuilder().Lathe([new(0, 0), new(0.22f, 0.03f), new(0.26f, 0.3f), new(0.3f, 0.48f), new(0, 0.5f)], 8, V.IronLight,
            y => y > 0.4f ? V.Gold : V.IronLight).Translate(new Vector3(0, -0.25f, 0));

    /// <summary>The symbol hung on a board from a bracket, board facing -z and a little proud of it.</summary>
    private static MeshBuilder Board(MeshBuilder symbol)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0.55f, 0.35f), new Vector3(0.1f, 1.1f, 0.1f), V.Timber);
        m.Box(new Vector3(0, 1.05f, 0), new Vector3(0.08f, 0.08f, 0.8f), V.Timber);
        m.Box(new Vector3(0, 0.95f, -0.2f), new Vector3(0.03f, 0.2f, 0.03f), V.Iron);
        m.Box(new Vector3(0, 0.5f, -0.2f), new Vector3(0.9f, 0.75f, 0.1f), P.Wood, 0.03f);
        m.Box(new Vector3(0, 0.5f, -0.26f), new Vector3(0.78f, 0.63f, 0.02f), V.Canvas);
        m.Merge(symbol, Matrix4x4.CreateTranslation(0, 0.5f, -0.32f));
        return m;
    }
}
