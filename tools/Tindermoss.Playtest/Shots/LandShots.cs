using System.Numerics;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Loot.BloodMoon;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Game.Upgrades;
using Tindermoss.Game.Zones;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>
/// Begins a game in each world and walks the hero through it: its loading picture, a plot popping up, then every
/// village, danger zone and boss ring in order, each clearable one again once freed, the boss's attack in its ring, and
/// every workshop, pet house and barrack once paid for, and the blood moon at the end.
/// </summary>
public static class LandShots
{
    private const float LongestWait = 90f;
    private const float Settle = 2.5f;
    private const float Restoring = 1.2f;
    private const float Restored = 6f;
    private const float Toughness = 100000f;
    private const float WoundedShare = 0.85f;
    private const int BloodMoonSeconds = 30;
    /// <summary>Where the hero stands before a zone: on its near side, so the camera looks over it.</summary>
    private static readonly Vector3 ZoneNearSide = new(0f, 0f, -5f);
    private static readonly PlaceKind[] Walked = [PlaceKind.Village, PlaceKind.ClearableZone, PlaceKind.DangerZone, PlaceKind.BossZone];

    public static void Write(Action<string> shoot)
    {
        World(0, "MossgateShore", MossgateShore.Places, shoot);
        World(1, "Brindlecrest", Brindlecrest.Places, shoot);
        World(2, "WhitecapReach", WhitecapReach.Places, shoot);
    }

    private static void World(int id, string name, IReadOnlyList<Place> places, Action<string> shoot)
    {
        using var game = GameHost.Start(boot: () =>
        {
            ProgressionData.LastReachedWorld = id;
            ProgressionData.LastOpenedWorld = id;
            QuestProgression.SetQuestCompleteStatus("Quest_Arrival", true);
            // A player this far in has walked from the jetty: the stick's first-touch hint is long gone.
            QuestProgression.SetQuestCompleteStatus(ShoreTutorials.Joystick.id, true);
            Content.Launch.Boot();
        });
        // While the picture is fully up: the load itself is quick under the test clock, the fade is not.
        game.StepUntil(() => Loader() is { IsLoading: true, worldName.Text.Length: > 0, canvasGroup.Alpha: > 0.99f }, LongestWait, "the loading screen");
        shoot($"loading-{name}");
        game.StepUntil(() => WorldHolder.World is not null && Runtime.PersistentScene.Find<LoadScene>() is null, LongestWait, name);
        game.StepSeconds(Settle);
        var world = WorldHolder.World!;
        var hero = Filter.Create<Filter<PlayerUnitTag>>(world).First();
        var heroMax = hero.Get<UnitHealthComponent>().max;
        Toughen(hero);
        var photograph = shoot;
        shoot = picture =>
        {
            ShowWounded(hero, heroMax);
            photograph(picture);
        };

        BuyPlots(game, places, hero, name, shoot);
        foreach (var place in places.Where(p => Walked.Contains(p.Kind)).OrderBy(p => p.Position.Z))
        {
            var zone = Zone(world, place.Name);
            var stand = place.Kind == PlaceKind.Village ? place.Approach : place.Position + ZoneNearSide;
            EcsUnitUtils.TeleportUnit(hero, stand);
            game.StepSeconds(Settle);
            Toughen(hero);
            shoot($"{name}-{place.Name}");
            if (place.Kind == PlaceKind.BossZone) BossShots.Write(game, hero, name, place.Name, shoot);
            if (!zone.IsAlive || !zone.Has<ClearableZoneComponent>() || zone.Has<ClearedZoneTag>()) continue;
            Clear(world, zone);
            game.StepSeconds(Restoring);
            shoot($"{name}-{place.Name}-restoring");
            game.StepSeconds(Restored);
            shoot($"{name}-{place.Name}-cleared");
        }

        ShootBuilt(game, places, hero, name, shoot);
        BloodMoonHandle.EnableFor(BloodMoonSeconds, bonus: true);
        game.StepSeconds(Settle);
        shoot($"{name}-blood-moon");
    }

    /// <summary>Photographs the first plot still for sale as it pops up, then buys every other so the whole land shows.</summary>
    private static void BuyPlots(GameHost game, IReadOnlyList<Place> places, Entity hero, string name, Action<string> shoot)
    {
        var plots = Runtime.ActiveScene.FindAll<FixableWorldChunk>().Where(c => !c.IsFixed).ToList();
        if (plots.Count == 0) return;
        var first = places.Where(p => p.Kind == PlaceKind.Chunk).OrderBy(p => p.Number).First();
        // Plots open in one order over all worlds; a player reaching this world has bought the plots before its first.
        var turn = (int)Game.Data.Tables.TableLoader.GetValue(first.Name + ChunkInitSystem.OrderSuffix);
        if (WorldChunks.ChunksBuilt < turn)
        {
            WorldChunks.ChunksBuilt = turn;
            WorldChunks.RaiseNewChunkBuilt();
        }
        // At the sign: the plot itself has no ground under it until it is bought.
        EcsUnitUtils.TeleportUnit(hero, first.Approach);
        game.StepSeconds(Settle);
        shoot($"{name}-plot-for-sale");
        foreach (var plot in plots)
        {
            plot.amountToBuild = 0;
            plot.BuildingFixed();
            if (plot != plots[0]) continue;
            game.StepSeconds(0.25f);
            shoot($"{name}-plot-popping");
            game.StepSeconds(1.5f);
            shoot($"{name}-plot-bought");
        }
        game.StepSeconds(Settle);
    }

    /// <summary>Pays for every workshop, pet house and barrack still unbuilt and photographs each as it stands finished.</summary>
    private static void ShootBuilt(GameHost game, IReadOnlyList<Place> places, Entity hero, string name, Action<string> shoot)
    {
        var unbuilt = Runtime.ActiveScene.FindAll<FixableObjectBase>().Where(b => !b.IsFixed).DistinctBy(b => b.buildKey).ToDictionary(b => b.buildKey);
        foreach (var place in places.Where(p => p.Kind is PlaceKind.Building or PlaceKind.Barrack))
        {
            if (!unbuilt.TryGetValue(place.Name, out var building)) continue;
            building.amountToBuild = 0;
            building.BuildingFixed();
            // At its door, where the player stands to pay: open ground, and nothing of the building between camera and hero to fade.
            EcsUnitUtils.TeleportUnit(hero, place.Approach);
            game.StepSeconds(Settle);
            // Finishing a building opens its window and closes the camera in, as in play: the picture is of the building.
            Runtime.ActiveScene.Find<EquipmentUpgradeWindowViewModel>(includeInactive: true)?.HideWindow();
            Runtime.ActiveScene.Find<BarrackUI>(includeInactive: true)?.CloseWindow();
            CameraZooms.SendDefaultZoomRequest();
            game.StepSeconds(Settle);
            shoot($"{name}-{place.Name}-built");
        }
    }

    // As the zone's last enemy falling does, with the enemies sent off rather than fought.
    private static void Clear(Tindermoss.Engine.Ecs.World world, Entity zone)
    {
        ref var data = ref zone.Get<ZoneComponent>();
        var tag = data.zoneTag;
        var held = new List<Entity>();
        foreach (var unit in Filter.Create<Filter<UnitComponent, UnitZoneAttachmentComponent>>(world))
        {
            if (unit.Get<UnitZoneAttachmentComponent>().zoneTag == tag) held.Add(unit);
        }
        foreach (var unit in held) EcsUnitUtils.DeSpawnUnit(unit, 0f);
        zone.GetOrAdd<ZoneClearableTag>();
        zone.Add<ClearedZoneTag>();
        zone.Add<DemonstrateClearedZoneEvent>();
        VillageZoneConquestProgression.SetVillageClearedStatus(tag, true);
    }

    private static Entity Zone(Tindermoss.Engine.Ecs.World world, string tag)
    {
        foreach (var zone in Filter.Create<Filter<ZoneComponent>>(world))
        {
            if (zone.Get<ZoneComponent>().zoneTag == tag) return zone;
        }
        return default;
    }

    // Neither the hero nor the picture may be cut short by the zone's enemies.
    private static void Toughen(Entity unit)
    {
        ref var health = ref unit.Get<UnitHealthComponent>();
        health.max = health.current = Toughness;
    }

    /// <summary>A bar as a player would see it mid-fight, not the shots' endless health.</summary>
    internal static void ShowWounded(Entity unit, float max)
    {
        if (unit.Has<HealthDisplayComponent>()) unit.Get<HealthDisplayComponent>().Fetch(MathF.Round(max * WoundedShare), WoundedShare);
    }

    private static LoadScene? Loader() =>
        Runtime.PersistentScene.Find<LoadScene>() ?? Runtime.ActiveScene.Find<LoadScene>();
}
