/*
 * Supplies the save, tables and scene objects that the barrack tests share. Open comes first,
 * because it starts an empty in-memory save and registers the tables and settings; Build then runs
 * inside a scene load and creates the objects. Barrack looks a built barrack up in whichever scene
 * is active at that moment. SettableClock takes effect only once a test installs it as the wall
 * clock.
 */
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;

namespace Tindermoss.Tests.Game.Harvest;

/// <summary>A world with barracks of bone and amber slots, a built and an unbuilt bone chunk, and a settable wall clock.</summary>
public static class BarrackYard
{
    public static readonly Expandable Gold = new() { tag = "Gold" };
    public static readonly Expandable Bone = new() { tag = "Bone" };
    public static readonly Expandable Amber = new() { tag = "Amber" };

    public static readonly UnitBlueprint Harvester = new() { unitKeyId = "Harvester" };

    /// <summary>
    /// Keys start with the tag, unit key or chunk id they belong to, so "Bone_AmountPerMinute" goes
    /// with the Bone tag. Amber has no rows here.
    /// </summary>
    public static readonly Dictionary<string, float> Rows = new()
    {
        ["Barrack_Capacity"] = 20, ["Barrack_MaxLevel"] = 3, ["Harvester_MaxLevel"] = 5,
        ["Bone_AmountPerMinute"] = 2, ["Bone_SpeedByLevel"] = 0.25f, ["Bone_UpgradeHarvesterCost"] = 100,
        ["Harvester_CostRaisePercent"] = 0.5f, ["Barrack_CostRaisePercent"] = 0.5f,
        ["BoneField_UpgradeCost"] = 40, ["FarField_UpgradeCost"] = 40,
    };

    public static void Open()
    {
        Preferences.Open(new MemorySaveMedium());
        // Hands out a copy of Rows, so changes to a loaded table cannot leak into the next test
        // through the static dictionary.
        BuiltinResources.Register(TableLoader.AssetName, () => new GlobalTableData { parameters = new Dictionary<string, float>(Rows) });
        BuiltinResources.Register("GameSettings", () => new GameSettings { mainExpandable = Gold });
        // A remaining price of 0 makes BoneField built, while FarField gets no entry and stays
        // unbuilt.
        Preferences.SetInt("BoneField", 0);
    }

    /// <summary>The scene's barracks by name; both hunt the same fields.</summary>
    public static void Build(params string[] barracks)
    {
        new SceneObject("Absence").AddBehaviour<PlayerAbsenceTime>();
        foreach (var id in new[] { "BoneField", "FarField" })
            new SceneObject(id).AddBehaviour<HarvestZoneTag>(t => { t.resource = Bone; t.chunkId = id; });
        foreach (var name in barracks)
        {
            new SceneObject(name).AddBehaviour<HarvesterBarrack>(b => { b.harvesterBlueprint = Harvester; b.zones =
            [
                new HarvesterZone { resource = Bone },
                new HarvesterZone { resource = Amber },
            ]; });
        }
    }

    /// <summary>
    /// Searches anew on each call, so after a Load it returns the new scene's barrack. The name
    /// must have been passed to Build.
    /// </summary>
    public static HarvesterBarrack Barrack(string name) => Runtime.ActiveScene.FindObject(name)!.GetBehaviour<HarvesterBarrack>()!;

    /// <summary>A wall clock the test moves by hand.</summary>
    public sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;

        /// <summary>
        /// With UTC as the local zone, local time equals Now on every machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
