/*
 * Turns a table of looks into one template per pet level. Build gives each template a callback
 * that sets up a creature frame, creates the bones, hangs meshes on them and then hands the frame
 * its motions. The bone names and nesting made here are what the paths in PetMotions refer to, so
 * the two must change together. Optional parts of a look are hung only when their colour or flag
 * is set.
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

/// <summary>The knight's pet, a round fox cub, in five looks that grow grander: fur, a scarf, a leaf crown, a crystal, golden wings.</summary>
public static class Pet
{
    /// <summary>
    /// Shared by the body bone, the leg length, the frame's height and the motions, so the pet
    /// stays in proportion when it changes.
    /// </summary>
    private const float BodyHeight = 0.32f;
    private const float HeadRadius = 0.24f;

    private sealed record Look(string Name, float Scale, Color Fur, Color Belly, Color? Scarf = null, bool Crown = false, Color? Crystal = null, bool Wings = false);

    /// <summary>
    /// Must stay above Levels: static initializers run from top to bottom, and Levels would
    /// otherwise read this array while it is still null.
    /// </summary>
    private static readonly Look[] looks =
    [
        new("PetCub", 1.2f, Color.Hex("E88A3A"), Color.Hex("FFF1DC")),
        new("PetScout", 1.3f, Color.Hex("E8783A"), Color.Hex("FFF1DC"), Scarf: C.Royal),
        new("PetRanger", 1.4f, Color.Hex("D9662E"), Color.Hex("FFF1DC"), Scarf: C.Crimson, Crown: true),
        new("PetMystic", 1.5f, Color.Hex("8A6AE0"), Color.Hex("F1EAFF"), Scarf: C.Gold, Crown: true, Crystal: C.Rune),
        new("PetRadiant", 1.6f, Color.Hex("F2C23A"), Color.Hex("FFF8E0"), Scarf: C.Crimson, Crown: true, Crystal: C.Gem, Wings: true),
    ];

    /// <summary>
    /// Keeps the order of the table, so index 0 is PetCub and index 4 is PetRadiant.
    /// </summary>
    public static IReadOnlyList<Template> Levels { get; } = [.. looks.Select(Build)];

    private static Template Build(Look look) => new(look.Name, parent =>
    {
        // Prefix for mesh names that belong to one look, since the fur and belly colours are built
        // into the meshes. The face takes nothing from the look, so one fixed name serves all
        // five.
        var key = look.Name + "/";
        var frame = FigureFrame.Creature(look.Name, parent, model =>
        {
            // Clips key this bone's position from the same BodyHeight, so its resting place and
            // the motions agree.
            var body = Bone(model, "PetBody", new(0, BodyHeight, 0));
            body.Hang(key + "Body", () => new MeshBuilder().Ball(Vector3.Zero, new(0.2f, 0.17f, 0.24f), look.Fur).Ball(new(0, -0.05f, 0.06f), new(0.14f, 0.11f, 0.16f), look.Belly), M.Body);
            var head = Bone(body, "PetHead", new(0, 0.14f, 0.16f));
            head.Hang(key + "Head", () => Head(look), M.Body);
            head.Hang("Pet/Face", Face, M.Detail);
            if (look.Crystal is { } crystal) head.Hang(key + "Crystal", () => new MeshBuilder().Spike(new(0, HeadRadius * 0.95f, HeadRadius * 0.3f), new(0, 1, 0.3f), 0.05f, 0.14f, crystal, 4), M.Glow);
            if (look.Scarf is { } scarf) body.Hang(key + "Scarf", () => Scarf(scarf), M.Body);
            var tail = Bone(body, "PetTail", new(0, 0.02f, -0.2f));
            tail.Hang(key + "Tail", () => new MeshBuilder().Ball(new(0, 0.12f, -0.08f), new(0.09f, 0.16f, 0.09f), look.Fur).Ball(new(0, 0.25f, -0.1f), new(0.06f), look.Belly, 0), M.Body);
            if (look.Wings) body.Hang(key + "Wings", Wings, M.Metal);
            // Left is negative x and front is positive z. The two-letter suffixes must be the ones
            // PetMotions.Run passes to Leg.
            foreach (var (leg, at) in (ValueTuple<string, Vector3>[])[("FL", new(-0.1f, -0.08f, 0.12f)), ("FR", new(0.1f, -0.08f, 0.12f)), ("BL", new(-0.1f, -0.08f, -0.12f)), ("BR", new(0.1f, -0.08f, -0.12f))])
            {
                // The four legs share one mesh name because the mesh is the same for each; just
                // the bone's position differs.
                Bone(body, "PetLeg" + leg, at).Hang(key + "Leg", () => new MeshBuilder().Limb(BodyHeight - 0.12f, 0.05f, 0.045f, look.Fur.Scaled(0.85f)), M.Body);
            }
            return body;
        }, height: BodyHeight + HeadRadius * 2.2f, width: 0.3f, scale: look.Scale);
        // Takes the height before scaling, because the body bone was placed with that same value
        // and the frame gets the scale separately. For PetRadiant, 0.32 * 1.6 = 0.512 would no
        // longer match the bone's 0.32.
        frame.Animate(PetMotions.For(BodyHeight));
        return frame.Root;
    });

    /// <summary>A thick scarf with a knot and two tails that fly off the shoulder, big enough to read from the play camera.</summary>
    private static MeshBuilder Scarf(Color cloth) =>
        new MeshBuilder().Ring(new(0, 0.1f, 0.12f), 0.16f, 0.07f, 0.09f, cloth, 10)
            .Ball(new(0.1f, 0.12f, 0.22f), new(0.06f), cloth.Scaled(0.85f), 0)
            .Box(new(0.17f, 0.08f, 0.14f), new(0.05f, 0.03f, 0.16f), cloth, 0.01f)
            .Box(new(0.2f, 0.04f, 0.08f), new(0.05f, 0.03f, 0.14f), cloth.Scaled(0.8f), 0.01f);

    /// <summary>
    /// The position is relative to the parent: the head's 0.14 on a body at 0.32 puts it at 0.46
    /// before scaling.
    /// </summary>
    private static Transform Bone(Transform parent, string name, Vector3 at)
    {
        var bone = new SceneObject(name, parent).Transform;
        bone.LocalPosition = at;
        return bone;
    }

    /// <summary>
    /// Sizes follow the head radius, and x of -1 and 1 mirrors the ears and crown leaves. The
    /// skull's centre is 0.6 r above the bone and its half height 0.9 r, so the head turns about a
    /// point low inside the ball, near the neck.
    /// </summary>
    private static MeshBuilder Head(Look look)
    {
        var r = HeadRadius;
        var head = new MeshBuilder().Ball(new(0, r * 0.6f, 0.04f), new(r, r * 0.9f, r * 0.9f), look.Fur, 2);
        head.Ball(new(0, r * 0.35f, r * 0.8f), new(r * 0.45f, r * 0.32f, r * 0.35f), look.Belly, 1);
        foreach (var x in (float[])[-1f, 1f])
        {
            head.Spike(new(x * r * 0.55f, r * 1.2f, 0), new(x * 0.35f, 1f, -0.1f), r * 0.32f, r * 0.75f, look.Fur, 4);
            if (look.Crown) head.Spike(new(x * r * 0.2f, r * 1.4f, 0.05f), new(x * 0.3f, 1f, 0.2f), 0.04f, 0.12f, Color.Hex("4FB04A"), 3);
        }
        return head;
    }

    /// <summary>
    /// Uses the same r multiples as Head so the features sit on its surface. The nose reaches 1.12
    /// r + 0.08 r = 1.2 r, just past the snout, which ends at 0.8 r + 0.35 r = 1.15 r.
    /// </summary>
    private static MeshBuilder Face()
    {
        var r = HeadRadius;
        var face = new MeshBuilder();
        foreach (var x in (float[])[-1f, 1f]) face.Eye(new(x * r * 0.38f, r * 0.75f, r * 0.78f), r * 0.2f, C.Socket, x);
        return face.Ball(new(0, r * 0.45f, r * 1.12f), new(r * 0.12f, r * 0.09f, r * 0.08f), C.Socket, 0);
    }

    private static MeshBuilder Wings()
    {
        var wings = new MeshBuilder();
        foreach (var x in (float[])[-1f, 1f])
        {
            // Three feathers a side fan out from one root: the upward part of the direction falls
            // from 0.8 to 0.45 to 0.1, while the size shrinks from 0.34 to 0.28 to 0.22.
            for (var f = 0; f < 3; f++) wings.Spike(new(x * 0.12f, 0.12f, -0.02f), new(x, 0.8f - f * 0.35f, -0.4f), 0.06f, 0.34f - f * 0.06f, Color.Hex("FFF4C8"), 4);
        }
        return wings;
    }
}
