/*
 * Prepares a fight with loot for the tests. Open registers the loot sheet and game settings first
 * and then hands over to CombatArena.Open, which loads the fight with those settings. Collector
 * adds a hero with a pickup trigger, and Rings reads back which rings exist in the world. The
 * currencies and the ring template are static, so every arena opened here shares the same
 * instances.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Loot.Pickups;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Loot;

/// <summary>The fight arena with gold and bone, a touchable ring template, a sheet of loot numbers and a hero who picks things up.</summary>
public static class LootArena
{
    public static readonly Expandable Gold = new() { tag = "Gold" };
    public static readonly Expandable Bone = new() { tag = "Bone" };

    public static readonly Template Ring = new("Ring", parent =>
    {
        var ring = new SceneObject("Ring", parent) { Tag = UnitPickupTriggerChecker.Gold };
        var trigger = ring.AddBehaviour<SphereVolume>(v => { v.Radius = 0.5f; v.IsTrigger = true; });
        ring.AddBehaviour<PickupResetColliderOnSpawnWithScale>(p => p.collider = trigger);
        return ring;
    });

    public static CombatArena Open(Action? build = null, params (string key, float value)[] table)
    {
        // A new memory medium on every call keeps gold or opened chests stored by one arena out of
        // the next.
        Preferences.Open(new MemorySaveMedium());
        var sheet = new GlobalTableData { parameters = { ["Gold_Default"] = 0, ["Bone_Default"] = 0 } };
        // The caller's entries go in by index after the two zero defaults, so a repeated key such
        // as Gold_Default replaces the value instead of throwing.
        foreach (var (key, value) in table) sheet.parameters[key] = value;
        BuiltinResources.Register(TableLoader.AssetName, () => sheet);
        var settings = new GameSettings
        {
            mainExpandable = Gold, defaultDrop = Gold, allExpandable = [Gold, Bone], lootRing = Ring,
            // Rings land within a hand's breadth, so a hero standing by the body takes them.
            dropSettings = new DropSettings(0.05f, 0.5f, 0.2f, 0f),
        };
        return CombatArena.Open(build, settings);
    }

    /// <summary>The hero with the pickup trigger his template carries.</summary>
    public static Entity Collector(this CombatArena arena, Vector3 at)
    {
        var hero = arena.Hero(at);
        var view = hero.Get<Tindermoss.Game.Units.UnitComponent>().CachedTransform;
        // Parented to the hero's own transform, so the trigger moves along with him. Unscaled, its
        // radius of 1.5 and the ring's 0.5 meet at up to 2 units between centres.
        var trigger = new SceneObject("PickupTrigger", view);
        trigger.AddBehaviour<SphereVolume>(v => { v.Radius = 1.5f; v.IsTrigger = true; });
        trigger.AddBehaviour<UnitPickupTriggerChecker>();
        return hero;
    }

    public static List<ExpandableLoot> Rings(World world)
    {
        // Copied to a list, so rings made or taken in later frames do not change what a test
        // already holds.
        var found = new List<ExpandableLoot>();
        foreach (var entity in Filter.Create<Filter<ExpandableLootComponent>>(world)) found.Add(entity.Get<ExpandableLootComponent>().value);
        return found;
    }
}
