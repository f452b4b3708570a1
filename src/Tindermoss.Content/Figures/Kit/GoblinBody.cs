/*
 * Turns a bare rig into a goblin by hanging coloured meshes on its bones. Dress works from pelvis
 * to feet and gives every piece a cache key, a material and a function that builds its mesh, and a
 * mesh already held under that key is reused without running the function. Chest, Head, Face,
 * Eyes, Hand and Foot build the parts that take several shapes, in the local space of the bone
 * they hang from. The look supplies the colours and a robe or kilt, while the rig's proportions
 * set limb lengths and head size.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>The colours of one kind of goblin: its skin, its leathers and the glow of its eyes.</summary>
public sealed record GoblinLook(string Key, Color Skin, Color Leather, Color Eyes)
{
    /// <summary>
    /// Colours the kilt's waistband, the forearm rings and the shins. With a robe the kilt is gone
    /// and the shins turn to skin, so the rings alone keep it.
    /// </summary>
    public Color Wraps { get; init; } = C.LeatherDark;

    /// <summary>A robe to the ankles in place of the kilt and leg wraps.</summary>
    public Color? Robe { get; init; }
}

/// <summary>Hangs a goblin's body on a rig: a huge head with bat ears and a hooked nose, a pot belly, long thin arms and big bare feet.</summary>
public static class GoblinBody
{
    /// <summary>
    /// Shared by both arm pieces: the upper arm ends at this radius and the forearm starts at it,
    /// so they meet at the elbow without a step.
    /// </summary>
    private const float ArmRadius = 0.048f;
    private const float LegRadius = 0.055f;
    private const float HandRadius = 0.075f;

    /// <summary>Short legs, long arms, and a head nearly as wide as the shoulders.</summary>
    public static readonly Proportions Goblin = new()
    {
        HipHeight = 0.46f,
        HipWidth = 0.1f,
        ThighLength = 0.17f,
        CalfLength = 0.18f,
        SpineStep = 0.07f,
        NeckLength = 0.12f,
        HeadRadius = 0.33f,
        ShoulderWidth = 0.1f,
        CollarLength = 0.1f,
        UpperarmLength = 0.21f,
        ForearmLength = 0.2f,
    };

    /// <summary>
    /// Call it once per rig, after the bones are built: Hang adds new child objects, so a second
    /// call would lay a second body over the first.
    /// </summary>
    public static void Dress(Rig rig, GoblinLook look)
    {
        var p = rig.Proportions;
        // Meshes are cached by this text for as long as the program runs. Two looks with the same
        // Key would both wear the meshes of whichever was dressed first, whatever their colours.
        // The proportions are not in the key either, so one look Key must stay with one set of
        // measures.
        var key = $"Goblin/{look.Key}/";
        var skin = look.Skin;
        if (look.Robe is { } robe)
        {
            // The pelvis bone stands HipHeight above the ground, so this depth leaves the hem 0.04
            // clear of it: for Goblin, 0.46 - 0.04 = 0.42 below the pelvis.
            var hem = p.HipHeight - 0.04f;
            rig.Pelvis.Hang(key + "Robe", () => new MeshBuilder().Lathe([new(0, -hem), new(0.34f, -hem), new(0.2f, 0.05f), new(0, 0.06f)], 12, robe), M.Body);
        }
        else
        {
            // The last argument picks a colour by height: above the pelvis joint the kilt takes
            // the Wraps colour as a waistband, below it the leather.
            rig.Pelvis.Hang(key + "Kilt", () => new MeshBuilder().Lathe([new(0, -0.2f), new(0.21f, -0.2f), new(0.18f, 0.03f), new(0.16f, 0.06f), new(0, 0.06f)], 7, look.Leather,
                y => y > 0f ? look.Wraps : look.Leather), M.Body);
        }
        rig.Spine1.Hang(key + "Belly", () => new MeshBuilder().Lathe([new(0, -0.06f), new(0.16f, -0.03f), new(0.2f, 0.09f), new(0.16f, 0.2f), new(0, 0.2f)], 9, look.Robe ?? skin), M.Body);
        rig.Ribcage.Hang(key + "Chest", () => Chest(look), M.Body);
        rig.Neck.Hang(key + "Neck", () => new MeshBuilder().Cylinder(new(0, -0.06f, 0), 0.06f, 0.1f, 7, skin), M.Body);
        rig.Head.Hang(key + "Head", () => Head(p, skin), M.Body);
        rig.Head.Hang(key + "Face", () => Face(p), M.Detail);
        rig.Head.Hang(key + "Eyes", () => Eyes(p, look.Eyes), M.Glow);
        foreach (var side in (Side[])[Side.L, Side.R])
        {
            var s = side.ToString();
            var sleeve = look.Robe ?? skin;
            // A robe widens the shoulder end to 0.048 * 1.6 = 0.077, against 0.053 for a bare arm;
            // the elbow end stays the same, so the forearm fits both.
            rig.Upperarm(side).Hang(key + "Upperarm" + s, () => new MeshBuilder().Limb(p.UpperarmLength, ArmRadius * (look.Robe is null ? 1.1f : 1.6f), ArmRadius, sleeve), M.Body);
            // The ring's inner radius, 1.15 * 0.048 - 0.015 = 0.040, is less than the arm's there,
            // about 0.045, so the wrap sinks into the skin and leaves no gap.
            rig.Forearm(side).Hang(key + "Forearm" + s, () => new MeshBuilder().Limb(p.ForearmLength, ArmRadius, ArmRadius * 0.9f, skin)
                .Ring(new(0, -p.ForearmLength * 0.6f, 0), ArmRadius * 1.15f, 0.03f, p.ForearmLength * 0.45f, look.Wraps, 7), M.Body);
            rig.Palm(side).Hang(key + "Hand" + s, () => Hand(skin), M.Body);
            rig.Thigh(side).Hang(key + "Thigh" + s, () => new MeshBuilder().Limb(p.ThighLength, LegRadius * 1.15f, LegRadius, skin), M.Body);
            rig.Calf(side).Hang(key + "Shin" + s, () => new MeshBuilder().Limb(p.CalfLength, LegRadius * 1.05f, LegRadius * 0.9f, look.Robe is null ? look.Wraps : skin), M.Body);
            rig.Foot(side).Hang(key + "Foot" + s, () => Foot(p, skin), M.Body);
        }
    }

    private static MeshBuilder Chest(GoblinLook look)
    {
        var chest = new MeshBuilder().Ball(new(0, 0.02f, 0), new(0.2f, 0.14f, 0.14f), look.Robe ?? look.Skin);
        // The sash and the shoulder pad belong to the unrobed goblin.
        if (look.Robe is not null) return chest;
        // A leather sash from the right shoulder to the left hip, and one scrappy pad on the left shoulder.
        var sash = new MeshBuilder().Box(Vector3.Zero, new(0.07f, 0.42f, 0.31f), look.Leather, 0.01f);
        // The box is turned about its own centre first and moved second; the other order would
        // swing the offset round as well.
        chest.Merge(sash, Matrix4x4.CreateRotationZ(0.65f) * Matrix4x4.CreateTranslation(0, -0.02f, 0));
        return chest.Ball(new(-0.2f, 0.1f, 0), new(0.11f, 0.07f, 0.11f), look.Leather, 1)
            .Spike(new(-0.24f, 0.14f, 0), new(-0.5f, 1f, 0), 0.03f, 0.1f, C.BoneShade, 4);
    }

    private static MeshBuilder Head(Proportions p, Color skin)
    {
        var r = p.HeadRadius;
        // The head bone sits at the base of the skull, so shapes are placed from this middle. Face
        // and Eyes work out the same point and must keep to it, or the features drift off the
        // head.
        var middle = new Vector3(0, p.HeadLift, 0);
        var shade = skin.Scaled(0.85f);
        var head = new MeshBuilder().Ball(middle, new(r * 1.05f, r * 0.86f, r * 0.9f), skin, 2);
        head.Ball(middle + new Vector3(0, -r * 0.45f, r * 0.32f), new(r * 0.72f, r * 0.36f, r * 0.55f), shade, 1);
        head.Box(middle + new Vector3(0, r * 0.3f, r * 0.7f), new(r * 1.25f, r * 0.16f, r * 0.3f), shade, 0.03f);
        head.Spike(middle + new Vector3(0, -r * 0.02f, r * 0.82f), new(0, -0.45f, 1f), r * 0.17f, r * 0.55f, shade, 5);
        foreach (var x in (float[])[-1f, 1f])
        {
            // Ears flattened front to back, so from above they read as the two wide blades of the goblin silhouette.
            var ear = new MeshBuilder().Spike(Vector3.Zero, new(x, 0.32f, -0.2f), r * 0.3f, r * 1.25f, skin, 4);
            // The ear is built at the origin so that the squash in z acts about its root; scaling
            // after the move would also shift the root. Its sideways mirroring comes from x in the
            // spike's direction and in the offset.
            head.Merge(ear, Matrix4x4.CreateScale(1f, 1f, 0.45f) * Matrix4x4.CreateTranslation(middle + new Vector3(x * r * 0.88f, r * 0.12f, -r * 0.05f)));
            head.Spike(middle + new Vector3(x * r * 0.3f, -r * 0.6f, r * 0.72f), new(x * 0.15f, 1f, 0.25f), r * 0.06f, r * 0.24f, C.Bone, 4);
        }
        return head;
    }

    private static MeshBuilder Face(Proportions p)
    {
        var r = p.HeadRadius;
        var middle = new Vector3(0, p.HeadLift, 0);
        var face = new MeshBuilder().Box(middle + new Vector3(0, -r * 0.5f, r * 0.85f), new(r * 0.55f, r * 0.06f, r * 0.06f), C.Socket);
        // These dark slits share the x and y of the glowing balls in Eyes but reach 0.93r forward
        // against their 0.9r, so they show in front of the glow. They are a separate piece because
        // a piece has one material.
        foreach (var x in (float[])[-1f, 1f]) face.Ball(middle + new Vector3(x * r * 0.36f, r * 0.1f, r * 0.9f), new(r * 0.045f, r * 0.1f, r * 0.03f), C.Socket, 0);
        return face;
    }

    private static MeshBuilder Eyes(Proportions p, Color glow)
    {
        var r = p.HeadRadius;
        var middle = new Vector3(0, p.HeadLift, 0);
        var eyes = new MeshBuilder();
        foreach (var x in (float[])[-1f, 1f]) eyes.Ball(middle + new Vector3(x * r * 0.36f, r * 0.1f, r * 0.8f), new(r * 0.18f, r * 0.13f, r * 0.1f), glow, 1);
        return eyes;
    }

    private static MeshBuilder Hand(Color skin)
    {
        var hand = new MeshBuilder().Ball(new(0, -0.05f, 0.01f), new(HandRadius, HandRadius * 1.05f, HandRadius), skin);
        // Three claws at x = -0.03, 0 and 0.03. The hand is symmetrical in x, so it needs no side.
        for (var i = -1; i <= 1; i++) hand.Spike(new(i * 0.03f, -0.1f, 0.03f), new(0, -1f, 0.4f), 0.014f, 0.04f, C.Bone, 3);
        return hand;
    }

    /// <summary>A bare foot, long and splayed, with claws.</summary>
    private static MeshBuilder Foot(Proportions p, Color skin)
    {
        // The foot bone is at the ankle, with the ground AnkleHeight below it, so heights here are
        // negative shares of that. For Goblin the ankle is at 0.46 - 0.17 - 0.18 = 0.11, and the
        // claws run from z = 0.20 to 0.25.
        var foot = new MeshBuilder().Box(new(0, -p.AnkleHeight * 0.55f, p.ToeReach * 0.5f), new(0.15f, p.AnkleHeight * 0.8f + 0.02f, 0.29f), skin, 0.035f);
        for (var i = -1; i <= 1; i++) foot.Spike(new(i * 0.045f, -p.AnkleHeight * 0.75f, p.ToeReach * 0.5f + 0.14f), Vector3.UnitZ, 0.018f, 0.05f, C.Bone, 3);
        return foot;
    }
}
