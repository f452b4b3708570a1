using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Buildings;

/// <summary>The fight arena with a gold purse, a sheet of building prices and a hero who walks into triggers.</summary>
public sealed class BuildingArena
{
    public const string Gold = "Gold";

    /// <summary>A slow first pause, so a test can count frames between ticks.</summary>
    public const float Speed = 0.5f;

    public static readonly Vector3 Outside = new(-15, 0, -15);

    public CombatArena Combat { get; private set; } = null!;

    public Entity Hero { get; private set; }

    public World World => Combat.World;

    public Transform HeroRoot => Hero.Get<UnitComponent>().CachedTransform;

    /// <summary>
    /// Opens the given save, as a launch reads it, or a fresh one; <paramref name="keepSave"/> carries the open store
    /// over untouched, as a change of world does.
    /// </summary>
    public static BuildingArena Open(Action<BuildingArena> build, MemorySaveMedium? save = null, bool keepSave = false,
        params (string key, float value)[] table)
    {
        if (!keepSave) Preferences.Open(save ?? new MemorySaveMedium());
        var sheet = new GlobalTableData { parameters = { [Gold + "_Default"] = 0, [FixObjectsSystem.BuildingSpeedKey] = Speed } };
        foreach (var (key, value) in table) sheet.parameters[key] = value;
        BuiltinResources.Register(TableLoader.AssetName, () => sheet);
        var kind = new Expandable { tag = Gold };
        var settings = new GameSettings { mainExpandable = kind, buildingExpandable = kind, allExpandable = [kind] };
        var arena = new BuildingArena();
        arena.Combat = CombatArena.Open(() => build(arena), settings);
        arena.Hero = arena.Combat.Hero(Outside);
        arena.HeroRoot.Owner.Tag = FixTrigger.PlayerTag;
        CombatArena.Frames(1);
        return arena;
    }

    /// <summary>A building at a point with both looks and a trigger of 2 by 2 round it.</summary>
    public static T Building<T>(string key, Vector3 at, int authoredAmount = 0, bool initialize = true, Action<T>? configure = null)
        where T : FixableObjectBase, new()
    {
        var root = new SceneObject(key);
        root.Transform.Position = at;
        var raw = new SceneObject("NonCleared", root.Transform);
        var full = new SceneObject("Cleared", root.Transform);
        var building = root.AddBehaviour<T>(b =>
        {
            b.buildKey = key;
            b.rawBuild = raw;
            b.fullBuild = full;
            b.amountToBuild = authoredAmount;
            b.initializeOnStart = initialize;
            configure?.Invoke(b);
        });
        Trigger<FixTrigger>(root, building);
        return building;
    }

    public static T Trigger<T>(SceneObject owner, FixableObjectBase fixable) where T : FixTrigger, new()
    {
        var trigger = new SceneObject("Trigger", owner.Transform);
        trigger.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = new Vector3(2, 2, 2); v.Offset = Vector3.UnitY; });
        return trigger.AddBehaviour<T>(t => t.fixable = fixable);
    }

    public int Purse
    {
        get => ProgressionData.GetExpandable(Gold);
        set => ProgressionData.SetExpandable(Gold, value);
    }

    /// <summary>Moves the hero and steps a frame so the physics reports the trigger.</summary>
    public void WalkTo(Vector3 at)
    {
        HeroRoot.Position = at;
        CombatArena.Frames(1);
    }

    /// <summary>The steps taken from the purse, in order, while the hero walks in and stays the given frames.</summary>
    public List<int> StepsOnVisit(Vector3 at, int frames)
    {
        var steps = new List<int>();
        var last = Purse;
        void Record(int value, string tag)
        {
            if (tag != Gold) return;
            steps.Add(last - value);
            last = value;
        }
        ProgressionData.ExpandableUpdated += Record;
        WalkTo(at);
        CombatArena.Frames(frames);
        ProgressionData.ExpandableUpdated -= Record;
        return steps;
    }
}
