/*
 * Builds the templates for dropped loot and for the effects worn during a boost. Both ring
 * templates go through Ring, which makes the looks for the resources and adds a touch volume just
 * for the collectable one. In the pickups the volume sits on the root and is handed to the
 * behaviour that resets it on spawn, while the parts that bob or spin are children, so their
 * motion doesn't shift the touch area. The two effects are see-through meshes with no behaviours.
 */
using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Loot.Pickups;
using Tindermoss.Game.Loot.TreasureBag;
using Bag = Tindermoss.Game.Loot.TreasureBag.TreasureBag;

namespace Tindermoss.Content.Loot;

/// <summary>The pooled pickups: the loot ring and its visual twin, the treasure bag, and the effects a boost shows on the hero.</summary>
public static class LootTemplates
{
    private const float RingReach = 0.9f;
    private const float RingScale = 0.9f;
    private const float BagReach = 1f;

    public static readonly Template LootRing = new("LootRing", parent => Ring(parent, "LootRing", touchable: true));

    /// <summary>
    /// Has the same looks and tag as LootRing but no volume, so touch can't collect it.
    /// </summary>
    public static readonly Template LootRingAnim = new("LootRingAnim", parent => Ring(parent, "LootRingAnim", touchable: false));

    public static readonly Template TreasureBag = new("TreasureBag", parent =>
    {
        var root = new SceneObject("TreasureBag", parent) { Tag = UnitPickupTriggerChecker.TreasureBag };
        var model = Models.Loot.TreasureBag(root.Transform, 7);
        // Raised by 0.5 with a radius of 1, the volume reaches from 0.5 below the root to 1.5
        // above it.
        var trigger = root.AddBehaviour<SphereVolume>(v => { v.Radius = BagReach; v.IsTrigger = true; v.Offset = new Vector3(0, 0.5f, 0); });
        root.AddBehaviour<Bag>();
        root.AddBehaviour<PickupResetColliderOnSpawnWithScale>(p => { p.collider = trigger; p.scale = 1f; });
        root.AddBehaviour<FloatPingPong>(f => { f.root = model.Transform; f.height = 0.25f; f.floatTime = 0.8f; });
        return root;
    });

    /// <summary>A sky-blue bubble round the hero while the shield holds.</summary>
    public static readonly Template ShieldEffect = new("ShieldEffect", parent =>
    {
        var root = new SceneObject("ShieldEffect", parent);
        // Centred at 1 with a radius of 1.15, the bubble runs from -0.15 to 2.15, dipping just
        // under the root.
        var bubble = new MeshBuilder().Icosphere(new Vector3(0, 1f, 0), 1.15f, 2, Boosters.ColorOf(BoosterKind.Shield).WithAlpha(0.28f));
        root.Draw("Bubble", bubble, Material.Unlit with { Transparent = true }, isStatic: false);
        return root;
    });

    /// <summary>A hot red glow in the sword hand while attacks are quickened.</summary>
    public static readonly Template AttackEffect = new("AttackEffect", parent =>
    {
        var root = new SceneObject("AttackEffect", parent);
        var glow = new MeshBuilder().Icosphere(Vector3.Zero, 0.28f, 1, Boosters.ColorOf(BoosterKind.AttackSpeed).WithAlpha(0.55f));
        root.Draw("Glow", glow, Material.Unlit with { Transparent = true }, isStatic: false);
        return root;
    });

    /// <summary>One ring per resource under the icon root, each named by its tag, so the ring can show whichever it carries.</summary>
    private static SceneObject Ring(Transform? parent, string name, bool touchable)
    {
        var root = new SceneObject(name, parent) { Tag = UnitPickupTriggerChecker.Gold };
        var icons = new SceneObject("Icons", root.Transform);
        // Follows the enum, so a new resource gets a look here too, provided Models.Loot.Ring can
        // build it.
        foreach (var resource in Enum.GetValues<Resource>())
        {
            var look = Models.Loot.Ring(icons.Transform, resource);
            look.Name = resource.ToString();
            // Spins the first child inside Icon, not Icon itself; a look whose Icon is missing or
            // empty stays still.
            if (look.Transform.Find("Icon") is { ChildCount: > 0 } icon)
                look.AddBehaviour<RotateByAxis>(r => r.root = icon.GetChild(0));
        }
        root.AddBehaviour<ImageLoot>(i => i.iconRoot = icons.Transform);
        if (!touchable) return root;
        var trigger = root.AddBehaviour<SphereVolume>(v => { v.Radius = RingReach; v.IsTrigger = true; v.Offset = new Vector3(0, 0.4f, 0); });
        root.AddBehaviour<PickupResetColliderOnSpawnWithScale>(p => { p.collider = trigger; p.scale = RingScale; });
        return root;
    }
}
