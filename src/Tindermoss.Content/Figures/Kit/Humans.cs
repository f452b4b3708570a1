/*
 * Clothes a rig in the body of a living person, with colours, beard and skirt taken from a
 * HumanLook. Dress walks the bones from the pelvis out to the feet and hangs a mesh on each one it
 * uses, with Head, Face and Foot building the less simple shapes. Meshes are cached by key, so
 * people with the same look key share them. Armour and weapons are not part of this body and go on
 * separately.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>Hangs a living humanoid's body on a rig: round head with a face, chunky torso, big fists and boots.</summary>
public static class Humans
{
    private const float FistRadius = 0.085f;
    private const float ArmRadius = 0.062f;
    private const float LegRadius = 0.075f;

    /// <summary>
    /// Needs a rig with its bones in place, and should run once on it, since the pieces are added
    /// as new children without looking for old ones.
    /// </summary>
    public static void Dress(Rig rig, HumanLook look)
    {
        var p = rig.Proportions;
        // The key carries the look's Key but not its colours, beard or proportions. Looks that
        // differ in any of these need different Keys, or the later one gets the earlier one's
        // meshes.
        var key = $"Human/{look.Key}/";
        rig.Pelvis.Hang(key + "Hips", () => new MeshBuilder().Ball(new(0, -0.02f, 0), new(0.18f, 0.12f, 0.14f), look.Skirt ?? look.Trousers), M.Body);
        rig.Spine1.Hang(key + "Belly", () => new MeshBuilder().Lathe([new(0, -0.06f), new(0.17f, -0.04f), new(0.185f, 0.12f), new(0.17f, 0.22f), new(0, 0.22f)], 9, look.Shirt), M.Body);
        rig.Ribcage.Hang(key + "Chest", () => new MeshBuilder().Ball(new(0, 0.03f, 0), new(0.2f, 0.16f, 0.15f), look.Shirt), M.Body);
        rig.Neck.Hang(key + "Neck", () => new MeshBuilder().Cylinder(new(0, -0.06f, 0), 0.07f, 0.1f, 7, look.Skin), M.Body);
        rig.Head.Hang(key + "Head", () => Head(p, look), M.Body);
        rig.Head.Hang(key + "Face", () => Face(p, look), M.Detail);
        if (look.Skirt is { } skirt)
        {
            // The hem hangs a fixed 0.32 below the pelvis whatever the leg length. On Knight
            // proportions that is 0.28 above the ground, just under the knee at 0.36. The hips
            // take the skirt's colour too, while the thighs beneath stay in Trousers.
            rig.Pelvis.Hang(key + "Skirt", () => new MeshBuilder().Lathe([new(0, -0.32f), new(0.27f, -0.32f), new(0.19f, 0.05f), new(0, 0.05f)], 10, skirt), M.Body);
        }
        foreach (var side in (Side[])[Side.L, Side.R])
        {
            var s = side.ToString();
            rig.Upperarm(side).Hang(key + "Sleeve" + s, () => new MeshBuilder().Limb(p.UpperarmLength, ArmRadius * 1.25f, ArmRadius, look.Sleeve), M.Body);
            rig.Forearm(side).Hang(key + "Forearm" + s, () => new MeshBuilder().Limb(p.ForearmLength, ArmRadius, ArmRadius * 0.9f, look.Sleeve), M.Body);
            rig.Palm(side).Hang(key + "Fist" + s, () => new MeshBuilder().Ball(new(0, -0.05f, 0.01f), new(FistRadius, FistRadius * 1.05f, FistRadius), look.Hands), M.Body);
            rig.Thigh(side).Hang(key + "Thigh" + s, () => new MeshBuilder().Limb(p.ThighLength, LegRadius * 1.15f, LegRadius, look.Trousers), M.Body);
            rig.Calf(side).Hang(key + "Boot" + s, () => new MeshBuilder().Limb(p.CalfLength, LegRadius, LegRadius * 1.05f, look.Boots), M.Body);
            rig.Foot(side).Hang(key + "Foot" + s, () => Foot(p, look.Boots), M.Body);
        }
    }

    /// <summary>A boot toe from the ankle to the ground, longer than life so the facing reads from above.</summary>
    public static MeshBuilder Foot(Proportions p, Color color) =>
        new MeshBuilder().Box(new(0, -p.AnkleHeight * 0.55f, p.ToeReach * 0.45f), new(0.15f, p.AnkleHeight * 0.9f + 0.03f, 0.27f), color, 0.035f, color.Scaled(1.1f));

    private static MeshBuilder Head(Proportions p, HumanLook look)
    {
        var r = p.HeadRadius;
        var middle = new Vector3(0, p.HeadLift, 0);
        var head = new MeshBuilder().Ball(middle, new(r, r * 0.95f, r * 0.95f), look.Skin, 2);
        // The hair is a ball wider than the skull but pushed up and back. It reaches 1.10r behind
        // against the skull's 0.95r, yet 0.86r in front, so the skin comes through as the face.
        head.Ball(middle + new Vector3(0, r * 0.2f, -r * 0.12f), new(r * 1.04f, r * 0.86f, r * 0.98f), look.Hair, 2);
        foreach (var x in (float[])[-1f, 1f]) head.Ball(middle + new Vector3(x * r * 0.95f, -r * 0.05f, 0), new(r * 0.14f, r * 0.2f, r * 0.12f), look.Skin, 0);
        if (look.Beard) head.Ball(middle + new Vector3(0, -r * 0.55f, r * 0.45f), new(r * 0.7f, r * 0.5f, r * 0.45f), look.Hair, 1);
        return head;
    }

    private static MeshBuilder Face(Proportions p, HumanLook look)
    {
        var r = p.HeadRadius;
        var middle = new Vector3(0, p.HeadLift, 0);
        var face = new MeshBuilder();
        foreach (var x in (float[])[-1f, 1f])
        {
            // The sign x mirrors the eye and is also passed on as its side, which puts the white
            // glint towards the outer edge of both eyes.
            face.Eye(middle + new Vector3(x * r * 0.34f, r * 0.02f, r * 0.86f), r * 0.19f, look.Eyes, x);
            face.Ball(middle + new Vector3(x * r * 0.55f, -r * 0.25f, r * 0.74f), new(r * 0.13f, r * 0.08f, r * 0.05f), look.Cheek, 0);
        }
        face.Ball(middle + new Vector3(0, -r * 0.12f, r * 0.95f), new(r * 0.1f, r * 0.09f, r * 0.08f), look.Skin.Scaled(0.95f), 0);
        // The mouth is left out on a bearded face, where Head has put a ball of hair over the
        // chin.
        if (!look.Beard) face.Box(middle + new Vector3(0, -r * 0.36f, r * 0.88f), new(r * 0.22f, r * 0.05f, r * 0.06f), Color.Hex("8A3A32"));
        return face;
    }
}
