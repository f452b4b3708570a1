/*
 * Turns a bare humanoid rig into a skeleton by hanging bone-coloured meshes on its joints. Dress
 * is the way in: it reads the measures from the rig, names every piece under one prefix and hands
 * over a builder and a material for each, and the private methods are those builders. Each builder
 * works in the space of the bone its piece hangs on, so the origin is that joint. Head, limbs and
 * spine column follow the rig's proportions, while pelvis, ribs and hands have fixed sizes and
 * must be retuned by hand if the proportions change much.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>Hangs a skeleton's body on a rig: a big skull with glowing eyes, bars of ribs, thin limbs with knobbly joints.</summary>
public static class Bones
{
    private const float LimbRadius = 0.032f;
    /// <summary>
    /// Wider than LimbRadius, so the joint stands out from the shaft.
    /// </summary>
    private const float KnobRadius = 0.05f;

    /// <summary>
    /// Dress reads the rig's own proportions, not these, so they take effect only on a rig built
    /// with them.
    /// </summary>
    public static readonly Proportions Skeleton = new()
    {
        HipHeight = 0.56f,
        HipWidth = 0.09f,
        ThighLength = 0.22f,
        CalfLength = 0.23f,
        SpineStep = 0.075f,
        NeckLength = 0.15f,
        HeadRadius = 0.27f,
        ShoulderWidth = 0.1f,
        CollarLength = 0.11f,
        UpperarmLength = 0.2f,
        ForearmLength = 0.19f,
    };

    /// <summary>Dresses the rig in bone; the eye colour tells the kinds apart even where their gear is hidden.</summary>
    public static void Dress(Rig rig, string key, Color eyes, Color bone)
    {
        var p = rig.Proportions;
        key = $"Bones/{key}/";
        // The darker tone goes to the pelvis, middle rib, backbone bar and jaw, which sets them
        // off from their neighbours.
        var shade = bone.Scaled(0.82f);
        rig.Pelvis.Hang(key + "Pelvis", () => new MeshBuilder().Lathe([new(0, -0.08f), new(0.12f, -0.07f), new(0.15f, 0.02f), new(0.1f, 0.05f), new(0, 0.05f)], 7, shade), M.Body);
        rig.Spine1.Hang(key + "Spine", () => Column(p, bone), M.Body);
        rig.Ribcage.Hang(key + "Ribs", () => Ribs(bone, shade), M.Body);
        rig.Head.Hang(key + "Skull", () => Skull(p, bone, shade), M.Body);
        rig.Head.Hang(key + "Sockets", () => Sockets(p), M.Detail);
        // Skull, sockets and eyes are separate pieces because each needs its own material; the
        // colour's hash keeps differently coloured eyes from sharing a name.
        rig.Head.Hang(key + "Eyes" + eyes.GetHashCode(), () => Eyes(p, eyes), M.Glow);
        foreach (var side in (Side[])[Side.L, Side.R])
        {
            var s = side.ToString();
            rig.Upperarm(side).Hang(key + "Upperarm" + s, () => Long(p.UpperarmLength, bone), M.Body);
            rig.Forearm(side).Hang(key + "Forearm" + s, () => Long(p.ForearmLength, bone), M.Body);
            rig.Palm(side).Hang(key + "Hand" + s, () => Hand(bone), M.Body);
            rig.Thigh(side).Hang(key + "Thigh" + s, () => Long(p.ThighLength, bone), M.Body);
            rig.Calf(side).Hang(key + "Shin" + s, () => Long(p.CalfLength, bone), M.Body);
            rig.Foot(side).Hang(key + "Foot" + s, () => new MeshBuilder().Box(new(0, -p.AnkleHeight * 0.6f, p.ToeReach * 0.4f), new(0.11f, p.AnkleHeight * 0.7f, 0.22f), bone, 0.03f), M.Body);
        }
    }

    /// <summary>A bone with a knob at its joint, hanging down from it.</summary>
    private static MeshBuilder Long(float length, Color bone) =>
        new MeshBuilder().Limb(length, LimbRadius, LimbRadius * 0.85f, bone).Ball(Vector3.Zero, new(KnobRadius), bone, 0);

    private static MeshBuilder Column(Proportions p, Color bone)
    {
        var column = new MeshBuilder();
        // One bead per spine step: with Skeleton's 0.075 they sit at 0, 0.075 and 0.15 above the
        // lowest spine joint.
        for (var i = 0; i < 3; i++) column.Ball(new(0, i * p.SpineStep, -0.02f), new(0.05f, 0.035f, 0.05f), bone, 0);
        return column;
    }

    private static MeshBuilder Ribs(Color bone, Color shade)
    {
        var ribs = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            // Rings narrow downward, with radii 0.17, 0.15 and 0.13 at heights 0.1, 0.03 and
            // -0.04.
            var rib = new MeshBuilder().Ring(Vector3.Zero, 0.17f - i * 0.02f, 0.035f, 0.04f, i == 1 ? shade : bone, 10);
            ribs.Merge(rib, Matrix4x4.CreateScale(1f, 1f, 0.75f) * Matrix4x4.CreateTranslation(0, 0.1f - i * 0.07f, 0));
        }
        // The flattened top ring reaches 0.17 * 0.75 = 0.1275 forward, so the breastbone at 0.125
        // lies on it.
        ribs.Box(new(0, 0.03f, 0.125f), new(0.05f, 0.2f, 0.035f), bone, 0.01f);
        ribs.Box(new(0, 0.03f, -0.12f), new(0.05f, 0.24f, 0.04f), shade, 0.01f);
        // Shoulder knobs sit at the top ring's height and radius, closing its sides.
        foreach (var x in (float[])[-1f, 1f]) ribs.Ball(new(x * 0.17f, 0.1f, 0), new(0.06f, 0.045f, 0.06f), bone, 0);
        return ribs;
    }

    private static MeshBuilder Skull(Proportions p, Color bone, Color shade)
    {
        var r = p.HeadRadius;
        var middle = new Vector3(0, p.HeadLift, 0);
        var skull = new MeshBuilder().Ball(middle + new Vector3(0, r * 0.08f, 0), new(r, r * 0.92f, r * 0.95f), bone, 2);
        // The jaw juts past the face: from the high camera it is the pale point that shows where the skull looks.
        skull.Box(middle + new Vector3(0, -r * 0.6f, r * 0.5f), new(r * 1.05f, r * 0.38f, r * 0.95f), shade, 0.03f);
        return skull;
    }

    private static MeshBuilder Sockets(Proportions p)
    {
        var r = p.HeadRadius;
        var middle = new Vector3(0, p.HeadLift, 0);
        var sockets = new MeshBuilder();
        foreach (var x in (float[])[-1f, 1f]) sockets.Ball(middle + new Vector3(x * r * 0.38f, r * 0.02f, r * 0.78f), new(r * 0.26f, r * 0.28f, r * 0.2f), C.Socket, 1);
        sockets.Ball(middle + new Vector3(0, -r * 0.3f, r * 0.88f), new(r * 0.09f, r * 0.12f, r * 0.06f), C.Socket, 0);
        // Five dark slits from -0.32r to 0.32r mark the teeth, set at 0.98r to show on the front
        // of the jaw.
        for (var i = -2; i <= 2; i++) sockets.Box(middle + new Vector3(i * r * 0.16f, -r * 0.46f, r * 0.98f), new(r * 0.04f, r * 0.16f, r * 0.04f), C.Socket);
        return sockets;
    }

    private static MeshBuilder Eyes(Proportions p, Color glow)
    {
        var r = p.HeadRadius;
        var middle = new Vector3(0, p.HeadLift, 0);
        var eyes = new MeshBuilder();
        // Centred at 0.95r against the sockets' 0.78r, so the glow shows in front of the dark
        // instead of being buried in it.
        foreach (var x in (float[])[-1f, 1f]) eyes.Ball(middle + new Vector3(x * r * 0.38f, r * 0.04f, r * 0.95f), new(r * 0.15f, r * 0.13f, r * 0.1f), glow, 0);
        return eyes;
    }

    private static MeshBuilder Hand(Color bone)
    {
        var hand = new MeshBuilder().Ball(new(0, -0.04f, 0), new(0.055f, 0.05f, 0.05f), bone, 0);
        // Three fingers start at -0.07, inside the palm ball, so no gap shows.
        for (var i = -1; i <= 1; i++) hand.Limb(0.05f, 0.016f, 0.014f, bone, new Vector3(i * 0.025f, -0.07f, 0.02f));
        return hand;
    }
}
