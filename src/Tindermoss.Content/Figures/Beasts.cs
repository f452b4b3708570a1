/*
 * Builds animated four-legged enemies from meshes made in code. Running a template's lambda has
 * FourLegs.Build make the bones from a stance, BoarBody or WolfBody hang meshes on them and return
 * the trunk, and FigureFrame.Creature wrap that model. Animate then gives the frame its motions,
 * and the frame's root is handed back. Both wolves go through one path and differ by their Pelt.
 */
using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures;

/// <summary>The four-legged enemies: the highlands' bulky tusked boar, and the snowfields' lean grey wolf and its huge dark leader.</summary>
public static class Beasts
{
    private const float BoarStride = 0.42f;
    private const float WolfStride = 0.36f;

    /// <summary>
    /// Each stance goes both to FourLegs.Build and to BeastMotions.For. Keep it one shared value,
    /// or the motions will be made for a body of other proportions than the bones they move.
    /// </summary>
    private static readonly Stance BoarStance = new() { TrunkHeight = 0.5f, HalfLength = 0.26f, LegSpread = 0.15f, LegDrop = 0.14f, NeckReach = 0.34f, NeckRise = 0.02f, Head = new(0, -0.02f, 0.12f) };
    private static readonly Stance WolfStance = new() { TrunkHeight = 0.56f, HalfLength = 0.33f, LegSpread = 0.1f, LegDrop = 0.1f, NeckReach = 0.32f, NeckRise = 0.1f, Head = new(0, 0.12f, 0.1f) };

    /// <summary>The colours of one kind of wolf.</summary>
    private sealed record Pelt(string Name, float Scale, Color Fur, Color Light, Color Saddle, Color Eyes, bool Bristles);

    /// <summary>Low and barrel-bodied, dark brown with a black bristle ridge, pink snout and white tusks; it charges head down.</summary>
    public static Template Boar { get; } = new("Boar", parent =>
    {
        var frame = FigureFrame.Creature("Boar", parent, model => BoarBody(FourLegs.Build(model, BoarStance)), 0.9f, 0.42f, 1.35f);
        Animate(frame, BeastMotions.For(BoarStance, BeastBlow.Gore, BoarStride, windUp: 1.2f));
        return frame.Root;
    });

    /// <summary>Lean and long-legged, a brown-grey timber coat that stands off the blue-white snow, a white chest and muzzle and yellow eyes; it leaps and bites.</summary>
    public static Template Wolf { get; } = WolfTemplate(new Pelt("Wolf", 1.4f, Color.Hex("8C7A66"), Color.Hex("F4F0E8"), Color.Hex("4E4034"), Color.Hex("FFD23A"), false));

    /// <summary>The mini boss: half again as big, near black with a white mane, bristling back and red eyes.</summary>
    public static Template DireWolf { get; } = WolfTemplate(new Pelt("DireWolf", 1.9f, Color.Hex("4A4F58"), Color.Hex("E4E8EE"), Color.Hex("2A2D34"), Color.Hex("FF3A2A"), true));

    /// <summary>
    /// Must stay below the three templates: static initialisers run in textual order, so a list
    /// placed above them would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [Boar, Wolf, DireWolf];

    /// <summary>
    /// The pelt's name is read at once for the template, while the lambda keeps the pelt and reads
    /// the rest when a wolf is built. Bristles also sets the pace of the bite: a wind-up of 1.3
    /// with them, 1 without.
    /// </summary>
    private static Template WolfTemplate(Pelt pelt) => new(pelt.Name, parent =>
    {
        var frame = FigureFrame.Creature(pelt.Name, parent, model => WolfBody(FourLegs.Build(model, WolfStance), pelt), 1.0f, 0.4f, pelt.Scale);
        Animate(frame, BeastMotions.For(WolfStance, BeastBlow.Bite, WolfStride, windUp: pelt.Bristles ? 1.3f : 1f));
        return frame.Root;
    });

    /// <summary>A beast's blows and falls take its whole body, not only what lies above a humanoid's waist.</summary>
    private static void Animate(FigureFrame frame, IReadOnlyList<Engine.Animation.Motion> motions) => frame.Animate(motions).UpperRoot = FourLegs.Trunk;

    /// <summary>
    /// Hangs the boar's meshes bone by bone and returns the trunk, which FigureFrame.Creature takes
    /// as the model. Positions are in each bone's own space, so a part follows its bone when that
    /// moves.
    /// </summary>
    private static Transform BoarBody(FourLegs beast)
    {
        const string key = "Boar/";
        var hide = Color.Hex("9A6440");
        var bristle = Color.Hex("3A2A22");
        var snout = Color.Hex("E39A8A");
        var s = beast.Stance;
        beast[FourLegs.Trunk].Hang(key + "Trunk", () => new MeshBuilder().Ball(new(0, 0.02f, -0.04f), new(0.3f, 0.28f, 0.44f), hide, 2)
            .Ball(new(0, 0.1f, 0.17f), new(0.3f, 0.27f, 0.26f), hide.Scaled(0.8f), 1)
            .Ball(new(0, -0.1f, 0), new(0.22f, 0.15f, 0.34f), Color.Hex("D2A070"), 1), M.Body);
        beast[FourLegs.Trunk].Hang(key + "Ridge", () =>
        {
            var ridge = new MeshBuilder();
            // The ridge is highest at the third spike (i = 2, y 0.3) and drops 0.02 for each step
            // away, to 0.22 at the last. Going back from z 0.3 to -0.24 the spikes shorten from
            // 0.16 to 0.088; with a count of 14 or more the length would fall below zero.
            for (var i = 0; i < 7; i++) ridge.Spike(new(0, 0.3f - Math.Abs(i - 2) * 0.02f, 0.3f - i * 0.09f), new(0, 1f, -0.5f), 0.06f, 0.16f - i * 0.012f, bristle, 4);
            return ridge;
        }, M.Body);
        beast[FourLegs.Neck].Hang(key + "Neck", () => new MeshBuilder().Ball(Vector3.Zero, new(0.22f, 0.21f, 0.18f), hide.Scaled(0.85f), 1), M.Body);
        beast[FourLegs.Head].Hang(key + "Head", () => new MeshBuilder().Ball(new(0, 0.02f, 0.06f), new(0.22f, 0.2f, 0.22f), hide, 1)
            .Box(new(0, -0.03f, 0.26f), new(0.22f, 0.17f, 0.24f), hide.Scaled(0.9f), 0.05f)
            .Ball(new(0, 0.0f, 0.39f), new(0.14f, 0.12f, 0.07f), snout, 1)
            .Spike(new(-0.14f, 0.15f, 0.0f), new(-0.8f, 0.7f, -0.3f), 0.07f, 0.17f, bristle, 4)
            .Spike(new(0.14f, 0.15f, 0.0f), new(0.8f, 0.7f, -0.3f), 0.07f, 0.17f, bristle, 4), M.Body);
        // Long tusks curling up and out past the cheeks, the boar's mark from the camera's height.
        beast[FourLegs.Head].Hang(key + "Tusks", () => new MeshBuilder().Spike(new(-0.13f, -0.08f, 0.34f), new(-1f, 0.7f, 0.6f), 0.055f, 0.38f, C.Bone, 5)
            .Spike(new(0.13f, -0.08f, 0.34f), new(1f, 0.7f, 0.6f), 0.055f, 0.38f, C.Bone, 5), M.Body);
        // Hang takes one material for a whole mesh, so the glowing eyes and the nostrils cannot be
        // part of the head's mesh, which uses M.Body.
        beast[FourLegs.Head].Hang(key + "Eyes", () => new MeshBuilder().Ball(new(-0.12f, 0.07f, 0.18f), new(0.035f), Color.Hex("FF6A2A"), 0).Ball(new(0.12f, 0.07f, 0.18f), new(0.035f), Color.Hex("FF6A2A"), 0), M.Glow);
        beast[FourLegs.Head].Hang(key + "Nostrils", () => new MeshBuilder().Ball(new(-0.045f, 0.0f, 0.45f), new(0.028f), C.Socket, 0).Ball(new(0.045f, 0.0f, 0.45f), new(0.028f), C.Socket, 0), M.Detail);
        // Hung on the jaw bone and not merged into the head, so that it can turn apart from it.
        beast[FourLegs.Jaw].Hang(key + "Jaw", () => new MeshBuilder().Box(new(0, -0.03f, 0.16f), new(0.16f, 0.06f, 0.16f), hide.Scaled(0.75f), 0.02f), M.Body);
        beast[FourLegs.Tail].Hang(key + "Tail", () => new MeshBuilder().Limb(0.14f, 0.025f, 0.02f, hide).Ball(new(0, -0.16f, 0), new(0.04f, 0.06f, 0.04f), bristle, 0), M.Body);
        Legs(beast, key, hide.Scaled(0.7f), 0.08f, bristle, 0.075f);
        return beast[FourLegs.Trunk];
    }

    /// <summary>
    /// Serves both wolves: colours come from the pelt, shape from the shared stance, and size from
    /// the scale given to FigureFrame.Creature.
    /// </summary>
    private static Transform WolfBody(FourLegs beast, Pelt pelt)
    {
        // The two wolves hang differently coloured meshes on bones of the same names, so the
        // pelt's name keeps their keys apart. A new pelt needs a name of its own.
        var key = pelt.Name + "/";
        beast[FourLegs.Trunk].Hang(key + "Trunk", () => new MeshBuilder().Ball(new(0, 0.02f, 0.16f), new(0.17f, 0.2f, 0.26f), pelt.Fur, 2)
            .Ball(new(0, 0.02f, -0.2f), new(0.14f, 0.16f, 0.24f), pelt.Fur, 1)
            .Ball(new(0, 0.1f, -0.02f), new(0.12f, 0.1f, 0.4f), pelt.Saddle, 1)
            .Ball(new(0, -0.08f, 0.04f), new(0.12f, 0.12f, 0.36f), pelt.Light, 1)
            .Ball(new(0, -0.02f, 0.34f), new(0.14f, 0.17f, 0.1f), pelt.Light, 1), M.Body);
        if (pelt.Bristles)
        {
            beast[FourLegs.Trunk].Hang(key + "Bristles", () =>
            {
                var bristles = new MeshBuilder();
                // Six spikes at one height, from z 0.22 back to -0.23, shortening from 0.18 to
                // 0.105.
                for (var i = 0; i < 6; i++) bristles.Spike(new(0, 0.19f, 0.22f - i * 0.09f), new(0, 1f, -0.7f), 0.05f, 0.18f - i * 0.015f, pelt.Light, 4);
                return bristles;
            }, M.Body);
        }
        beast[FourLegs.Neck].Hang(key + "Mane", () => new MeshBuilder().Blob(new(0, 0.02f, 0.02f), new(0.18f, 0.2f, 0.17f), 1, 0.2f, 3, pelt.Bristles ? pelt.Light : pelt.Fur), M.Body);
        beast[FourLegs.Head].Hang(key + "Head", () => WolfHead(pelt), M.Body);
        beast[FourLegs.Head].Hang(key + "Eyes", () => new MeshBuilder().Ball(new(-0.075f, 0.05f, 0.12f), new(0.032f, 0.022f, 0.02f), pelt.Eyes, 0).Ball(new(0.075f, 0.05f, 0.12f), new(0.032f, 0.022f, 0.02f), pelt.Eyes, 0), M.Glow);
        beast[FourLegs.Head].Hang(key + "Nose", () => new MeshBuilder().Ball(new(0, 0.02f, 0.35f), new(0.04f, 0.035f, 0.03f), C.Socket, 0), M.Detail);
        beast[FourLegs.Jaw].Hang(key + "Jaw", () => new MeshBuilder().Box(new(0, -0.02f, 0.14f), new(0.09f, 0.035f, 0.18f), pelt.Light, 0.01f)
            .Spike(new(-0.03f, 0f, 0.2f), Vector3.UnitY, 0.012f, 0.04f, C.Bone, 3).Spike(new(0.03f, 0f, 0.2f), Vector3.UnitY, 0.012f, 0.04f, C.Bone, 3), M.Body);
        // The rotation comes last so that it turns both balls together about the bone's origin:
        // 0.3 radians lifts the centre of the pale tip from y -0.07 to about 0.03.
        beast[FourLegs.Tail].Hang(key + "Tail", () => new MeshBuilder().Ball(new(0, -0.04f, -0.16f), new(0.07f, 0.07f, 0.2f), pelt.Fur, 1).Ball(new(0, -0.07f, -0.34f), new(0.05f, 0.05f, 0.06f), pelt.Light, 0)
            .Rotate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f)), M.Body);
        Legs(beast, key, pelt.Fur, 0.045f, pelt.Light, 0.05f);
        return beast[FourLegs.Trunk];
    }

    /// <summary>
    /// Fur skull, pale muzzle and dark brow, then an ear and a cheek for each side; x is -1 or 1
    /// and mirrors them.
    /// </summary>
    private static MeshBuilder WolfHead(Pelt pelt)
    {
        var head = new MeshBuilder().Ball(new(0, 0.04f, 0.04f), new(0.15f, 0.13f, 0.15f), pelt.Fur, 2)
            .Box(new(0, -0.01f, 0.22f), new(0.11f, 0.1f, 0.26f), pelt.Light, 0.04f)
            .Ball(new(0, 0.08f, 0.16f), new(0.1f, 0.05f, 0.1f), pelt.Saddle, 0);
        foreach (var x in (float[])[-1f, 1f])
        {
            // Built at the origin so that the scaling below flattens the ear about its own base.
            var ear = new MeshBuilder().Spike(Vector3.Zero, new(x * 0.3f, 1f, -0.1f), 0.06f, 0.17f, pelt.Saddle, 4);
            // System.Numerics applies the left matrix first: the ear is halved in depth, then
            // moved to its place. In the other order the move's z would be halved too.
            head.Merge(ear, Matrix4x4.CreateScale(1f, 1f, 0.5f) * Matrix4x4.CreateTranslation(x * 0.08f, 0.14f, -0.01f));
            head.Ball(new(x * 0.13f, -0.02f, 0.06f), new(0.05f, 0.07f, 0.06f), pelt.Light, 0);
        }
        return head;
    }

    /// <summary>Four two-jointed legs of the given colour and thickness, ending in hooves or paws.</summary>
    private static void Legs(FourLegs beast, string key, Color color, float radius, Color foot, float footSize)
    {
        var s = beast.Stance;
        foreach (var which in FourLegs.Legs)
        {
            // The first letter of the leg's name tells front from hind. Hind legs are a quarter
            // thicker: the boar's 0.08 becomes 0.1.
            var front = which[0] == 'F';
            var thick = front ? radius : radius * 1.25f;
            // Left and right legs of a pair get the same key, so the mesh may depend on front or
            // hind but not on the side.
            beast[FourLegs.Leg(which)].Hang(key + "Leg" + which[0], () => new MeshBuilder().Limb(s.UpperLeg, thick * 1.3f, thick, color), M.Body);
            // The shin starts at the thickness the upper leg ends with, so the knee shows no step.
            // It stops half a foot size short of the full length, at the height of the foot's
            // centre: 0.0375 short for the boar's 0.075 foot.
            beast[FourLegs.Shin(which)].Hang(key + "Shin" + which[0], () => new MeshBuilder().Limb(s.LowerLeg - footSize * 0.5f, thick, thick * 0.8f, color)
                .Ball(new(0, -s.LowerLeg + footSize * 0.5f, footSize * 0.3f), new(footSize, footSize * 0.6f, footSize * 1.2f), foot, 0), M.Body);
        }
    }
}
