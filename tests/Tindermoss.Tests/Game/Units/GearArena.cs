/*
 * Supplies the shared ground for equipment tests: the constructor prepares data and scene, and the
 * helpers build model templates, units and system lists on top of it. A derived test normally
 * creates its units first, then calls Systems with what it wants injected, and runs the returned
 * list itself. Units and systems share the one world held here.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Tests.Game.Units;

/// <summary>A save in memory, a small equipment table, and an empty scene with a world for gear systems to run in.</summary>
public abstract class GearArena : RuntimeTest
{
    protected readonly World world = new();

    protected GearArena()
    {
        // Each test instance starts from an empty save, so levels or gold written by one test do
        // not reach another.
        Preferences.Open(new MemorySaveMedium());
        // Registered under the loader's own asset name, so game code that loads the table gets
        // these small, known numbers.
        BuiltinResources.Register(TableLoader.AssetName, () => new GlobalTableData
        {
            parameters =
            {
                ["Sword_MaxUpgradeAmount"] = 6, ["Sword_UpgradeCost"] = 25, ["Sword_MaxUpgradePercent"] = 50, ["Sword_Damage"] = 2,
                ["Armor_MaxUpgradeAmount"] = 6, ["Armor_UpgradeCost"] = 25, ["Armor_MaxUpgradePercent"] = 50, ["Armor_Health"] = 12,
                ["PlayerPet_MaxUpgradeAmount"] = 5, ["PlayerPet_UpgradeCost"] = 60, ["PlayerPet_MaxUpgradePercent"] = 50, ["PlayerPet_Damage"] = 3,
                ["Gold_Default"] = 0, ["Knight_Health"] = 30, ["Knight_Damage"] = 1, ["Knight_MoveSpeed"] = 7, ["Knight_DamageAbsorption"] = 0,
            },
        });
        BuiltinResources.Register("GameSettings", () => new GameSettings { mainExpandable = new Expandable { tag = "Gold" } });
        Load("Arena", () => { });
    }

    /// <summary>A template whose root holds one named chain of objects, so bone paths can be found under it.</summary>
    protected static Template Model(string name, params string[] paths) => new(name, parent =>
    {
        var root = new SceneObject(name, parent);
        foreach (var path in paths)
        {
            var at = root.Transform;
            // Looks for an existing child before making one, so paths with a common start share
            // it: "a/b" and "a/c" give one "a" with two children.
            foreach (var part in path.Split('/')) at = at.Find(part) ?? new SceneObject(part, at).Transform;
        }
        return root;
    });

    /// <summary>
    /// Gives the body the head and both hand bones, the places where the other equipment parts are
    /// attached.
    /// </summary>
    protected static Template Body(string name) => Model(name, EquipmentBones.Head, EquipmentBones.Hand("R"), EquipmentBones.Hand("L"));

    /// <summary>A unit with a view, as the factory would leave it.</summary>
    protected Entity Unit(string key, System.Numerics.Vector3 at)
    {
        var view = new SceneObject(key).AddBehaviour<UnitViewModel>();
        view.Transform.Position = at;
        view.modelTransform = new SceneObject("Model", view.Transform).Transform;
        var entity = world.NewEntity();
        entity.Add(new UnitComponent { cachedViewmodel = view, key = key });
        // Links the view back to its entity; together with the component above, each can be
        // reached from the other.
        view.UnitEntity = entity;
        return entity;
    }

    protected SystemList Systems(object? inject, params ISystem[] systems)
    {
        // Conversion goes first in the list, ahead of the systems under test. Injection must come
        // before Init, so that systems have their data when they are initialised.
        var list = new SystemList(world).Add(new ConversionSystem());
        foreach (var system in systems) list.Add(system);
        if (inject is not null) list.Inject(inject);
        list.Init();
        return list;
    }
}
