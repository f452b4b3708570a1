/*
 * Builds the world object for a merge item from meshes made in code, with no picture or model
 * file. A still ring and a separate turning parcel hang under one root, which also carries the
 * pickup tag, the loot behaviour and the trigger sphere. The trigger is made before the behaviour
 * that resets it, since that one is handed the sphere. The meshes are generated again on each
 * build of the template.
 */
using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Loot.Pickups;

namespace Tindermoss.Content.Ui;

/// <summary>A merge item lying in the world: a violet ring with a ribboned parcel spinning over it, which the hero's bag takes on touch.</summary>
public static class MergeLootRing
{
    private const float Reach = 0.9f;
    /// <summary>
    /// Height of the ring above the root, and the base from which the parcel's height is measured,
    /// so raising it moves both.
    /// </summary>
    private const float Lift = 0.22f;
    private const int Segments = 24;
    private static readonly Color Violet = Color.Hex("#B58CFF");
    private static readonly Color Parcel = Color.Hex("#7C4FD6");
    private static readonly Color Ribbon = Color.Hex("#FFD94A");

    public static Template Template { get; } = new("MergeLootRing", parent =>
    {
        var root = new SceneObject("MergeLootRing", parent) { Tag = UnitPickupTriggerChecker.MergeItem };
        // Transparency is needed for the ring's inner band, which is drawn at 0.45 alpha.
        root.Draw("Ring", RingMesh(), Material.Unlit with { Transparent = true });
        var spin = root.Anchor("Parcel", new Vector3(0, Lift + 0.45f, 0));
        spin.Draw("Box", ParcelMesh(), new Material { Rim = 0.5f }, isStatic: false);
        // Only the parcel's anchor is turned, which is why its box is drawn as not static while
        // the ring stays put.
        root.AddBehaviour<RotateByAxis>(r => r.root = spin.Transform);
        root.AddBehaviour<ImageLoot>();
        // The sphere's centre is 0.4 up, between the ring at 0.22 and the parcel at 0.67, and its
        // radius falls just short of the ring's outer edge at 0.95.
        var trigger = root.AddBehaviour<SphereVolume>(v => { v.Radius = Reach; v.IsTrigger = true; v.Offset = new Vector3(0, 0.4f, 0); });
        root.AddBehaviour<PickupResetColliderOnSpawnWithScale>(p => { p.collider = trigger; p.scale = 1f; });
        return root;
    });

    /// <summary>
    /// Two flat bands meet at radius 0.75: a solid one out to 0.95 and a fainter one in to 0.55, so
    /// the ring fades towards its middle.
    /// </summary>
    private static MeshBuilder RingMesh()
    {
        var m = new MeshBuilder();
        for (var i = 0; i < Segments; i++)
        {
            // Each of the 24 steps covers 15 degrees and ends on the angle where the next begins,
            // so the band closes without gaps.
            float a0 = i * MathF.Tau / Segments, a1 = (i + 1) * MathF.Tau / Segments;
            static Vector3 At(float a, float r) => new(MathF.Sin(a) * r, Lift, MathF.Cos(a) * r);
            m.Quad(At(a0, 0.75f), At(a1, 0.75f), At(a1, 0.95f), At(a0, 0.95f), Violet, Vector3.UnitY);
            m.Quad(At(a0, 0.55f), At(a1, 0.55f), At(a1, 0.75f), At(a0, 0.75f), Violet.WithAlpha(0.45f), Vector3.UnitY);
        }
        return m;
    }

    /// <summary>
    /// The ribbons are slightly larger than the box, 0.38 against 0.36 in height and 0.46 against
    /// 0.42 across, so they stand proud of its faces instead of sharing a plane and flickering. The
    /// knot spans 0.18 to 0.26 and so rests on the lid.
    /// </summary>
    private static MeshBuilder ParcelMesh() => new MeshBuilder()
        .Box(Vector3.Zero, new Vector3(0.42f, 0.36f, 0.42f), Parcel, bevel: 0.04f)
        .Box(Vector3.Zero, new Vector3(0.46f, 0.38f, 0.1f), Ribbon)
        .Box(Vector3.Zero, new Vector3(0.1f, 0.38f, 0.46f), Ribbon)
        .Box(new Vector3(0, 0.22f, 0), new Vector3(0.2f, 0.08f, 0.2f), Ribbon, bevel: 0.03f);
}
