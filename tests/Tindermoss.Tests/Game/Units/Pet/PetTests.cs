/*
 * Exercises two pet systems on entities built by hand: PetSpawnSystem, which folds several
 * requests into one spawn, and PetMovementSystem, which picks whom the pet walks towards. Each
 * test places its units through the helpers, hands the system to Systems and runs it step by step.
 * The outcome is read from the request components the system leaves behind, since no later system
 * acts on them here.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units.Pet;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Tests.Game.Units.Pet;

[Collection("Runtime")]
public sealed class PetTests : GearArena
{
    private readonly PlayerEquipmentUpgrades upgrades = new()
    {
        petsPreset = { levelModels = [Model("Cub"), Model("Scout")] },
        petBlueprint = new UnitBlueprint { unitKeyId = "PlayerPet" },
    };

    private const string EnemyLayer = "Enemy";

    /// <summary>
    /// The distance is stored as given, apart from the position, so a caller has to keep the two in
    /// agreement.
    /// </summary>
    private Entity Pet(Vector3 at, float distanceToHero)
    {
        var pet = Unit("PlayerPet", at);
        pet.Add<PupUnitTag>();
        pet.Add(new UnitAttackComponent { searchLayer = Layers.Mask(EnemyLayer) });
        pet.Add(new DistanceToPlayerComponent { distance = distanceToHero });
        return pet;
    }

    [Fact]
    public void However_many_requests_come_together_one_pet_replaces_the_old_one()
    {
        var systems = Systems(upgrades, new PetSpawnSystem());
        var old = Pet(Vector3.Zero, 0);
        // The pet house's own gift, still waiting to be made.
        world.NewEntity().Add(new UnitSpawnRequest { unit = upgrades.petBlueprint! });
        // The two requests differ only in x, 0 and 1, so the position found below tells which one
        // won: the later.
        for (var i = 0; i < 2; i++) world.NewEntity().Add(new PetSpawnRequest { petUnit = upgrades.petBlueprint!, position = new(i, 0, 0) });

        systems.Run();

        Assert.False(old.IsAlive);
        Assert.True(Filter.Create<Filter<PetSpawnRequest>>(world).IsEmpty);
        var spawns = Filter.Create<Filter<UnitSpawnRequest>>(world);
        // One waiting unit request and two pet requests could have made three spawns.
        Assert.Equal(1, spawns.Count);
        var spawn = spawns.First();
        Assert.Equal(new Vector3(1, 0, 0), spawn.Get<UnitSpawnRequest>().spawnPosition);
        // The blueprint was built without a view template, so the name shows that the first of the
        // preset's level models was filled in.
        Assert.Equal("Cub", spawn.Get<UnitSpawnRequest>().unit.viewModelTemplate!.Name);
    }

    private static SceneObject Enemy(Vector3 at, string layer = EnemyLayer)
    {
        var enemy = new SceneObject("Skeleton");
        enemy.SetLayer(layer);
        enemy.AddBehaviour<SphereVolume>(s => s.Radius = 0.5f);
        enemy.Transform.Position = at;
        return enemy;
    }

    [Fact]
    public void The_pet_chases_the_enemy_nearest_the_hero_that_its_swing_can_hit_but_never_one_back_in_the_pool()
    {
        var hero = Unit("Knight", Vector3.Zero);
        hero.Add<PlayerUnitTag>();
        var pet = Pet(new Vector3(0, 0, -5), 5);
        var systems = Systems(null, new PetMovementSystem());
        var near = Enemy(new Vector3(3, 0, 0));
        var far = Enemy(new Vector3(-8, 0, 0));
        // Nearer still, but on a layer the pet's swing does not search.
        Enemy(new Vector3(1, 0, 0), "Villager");
        Runtime.Frame();

        systems.Run();
        // From the pet at z -5 to the enemy at x 3 the way is (3, 0, 5), normalized.
        Assert.Equal(Vector3.Normalize(new Vector3(3, 0, 5)), pet.Get<UnitMovementChangePositionRequest>().Direction);

        // The near one dies and is pooled; the search now fills one slot, and the slot after it still holds the pooled one.
        near.SetActive(false);
        // The pet still stands at z -5, because a direction is only requested here and nothing
        // carries it out.
        systems.Run();
        Assert.Equal(Vector3.Normalize(new Vector3(-8, 0, 5)), pet.Get<UnitMovementChangePositionRequest>().Direction);

        // With nobody left to fight it waits by the hero.
        far.SetActive(false);
        // At 1.5 from the hero, who stands at the origin, the pet is close enough to ask for no
        // movement.
        pet.Get<UnitComponent>().CachedTransform.Position = new Vector3(0, 0, -1.5f);
        systems.Run();
        Assert.Equal(Vector3.Zero, pet.Get<UnitMovementChangePositionRequest>().Direction);
    }
}
