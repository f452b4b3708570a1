using System.Numerics;
using Tindermoss.Game.Presentation.Sound.Effects;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Loot.BloodMoon;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Loot.Chests;
using Tindermoss.Game.Loot.Pickups;
using Tindermoss.Game.Loot.Purse;

namespace Tindermoss.Content.Loot;

/// <summary>Wires the land's chests and boosters as pickups, and the world's light to the blood moon.</summary>
public static class WorldLoot
{
    private const int ChestGold = 60;
    private const string ChestModel = "GoldChest";
    private const string BoosterModelPrefix = "Booster";
    private static readonly Vector3 ChestReach = new(1.8f, 1.4f, 1.5f);
    private static readonly Color EmberHot = Color.Hex("#FF4A2E");
    private static readonly Color EmberDim = Color.Hex("#FFB347");

    public static void Build(SceneObject world)
    {
        foreach (var node in Walk(world.Transform).ToList())
        {
            var owner = node.Owner;
            if (owner.Name == ChestModel && node.Parent is { } holder) WireChest(owner, holder.Owner.Name);
            else if (owner.Name.StartsWith(BoosterModelPrefix, StringComparison.Ordinal)
                && Enum.TryParse<BoosterKind>(owner.Name[BoosterModelPrefix.Length..], out var kind)) BoosterPickups.Wire(owner, kind);
        }
        if (world.GetBehaviourInChildren<Sun>() is { } sun) world.AddBehaviour<BloodMoonLight>(l => l.light = sun);
    }

    /// <summary>The hero's part: a pickup trigger on his view, and the bag he leaves when revived.</summary>
    public static void Hero(SceneObject entity) =>
        entity.AddBehaviour<UnitDropTreasureBagProvider>(p => p.value = new UnitDropTreasureBagComponent { template = LootTemplates.TreasureBag });

    public static void HeroView(SceneObject view)
    {
        var pickups = new SceneObject("PickupTrigger", view.Transform);
        pickups.AddBehaviour<SphereVolume>(v => { v.Radius = 0.9f; v.IsTrigger = true; v.Offset = new Vector3(0, 0.6f, 0); });
        pickups.AddBehaviour<UnitPickupTriggerChecker>();
        view.AddBehaviour<BloodMoonTrail>(t => t.trail = BoostTrail(view));
    }

    /// <summary>Embers left on the ground behind the hero while the attack-and-speed reward lasts; hidden until then.</summary>
    private static SceneObject BoostTrail(SceneObject view)
    {
        var trail = new SceneObject("BoostTrail", view.Transform);
        trail.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        trail.AddBehaviour<ParticleEmitter>(e =>
        {
            e.Rate = 40f;
            e.Lifetime = new(0.5f, 0.8f);
            e.Speed = new(0.2f, 0.6f);
            e.Size = new(0.14f, 0.26f);
            e.StartColor = new ColorRange(EmberHot, EmberDim);
            e.ColorOverLifetime = ColorGradient.Fade(Color.White);
            e.Shape = EmitterShape.Circle(0.35f, 20f);
            e.Blend = ParticleBlend.Additive;
        });
        trail.SetActive(false);
        return trail;
    }

    /// <summary>Each chest is named by its place, so its opened flag is its own; it opens once for good.</summary>
    private static void WireChest(SceneObject chest, string placeName)
    {
        chest.Name = placeName;
        chest.Tag = UnitPickupTriggerChecker.GoldChest;
        var trigger = chest.AddBehaviour<BoxVolume>(b => { b.Size = ChestReach; b.IsTrigger = true; b.Offset = new Vector3(0, 0.6f, 0); });
        trigger.Enabled = false;
        var pickup = chest.AddBehaviour<GoldChestPickupEcs>(c =>
        {
            c.Amount = ChestGold;
            c.cap = chest.Transform.Find("Lid");
            c.drop = SettingsReference.GetSettings().mainExpandable;
            c.singleUsage = true;
            c.collider = trigger;
            // The lid is hinged at its back edge about x, so it tips back without sliding.
            c.lidShift = Vector3.Zero;
            c.lidAxis = -Vector3.UnitX;
        });
        chest.AddBehaviour<GoldChestOpenSound>(s => s.goldChest = pickup);
    }

    private static IEnumerable<Transform> Walk(Transform root)
    {
        yield return root;
        foreach (var child in root.Children)
        {
            foreach (var node in Walk(child)) yield return node;
        }
    }
}
