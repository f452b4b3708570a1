using Tindermoss.Content.Combat;
using Tindermoss.Content.Figures;
using Tindermoss.Content.Loot;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Animation;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.Units;

/// <summary>The unit templates of all three worlds: the hero, every enemy and its chiefs, the pet, a harvester and a villager.</summary>
public static class UnitTemplates
{
    public const string PlayerTagName = "Player";
    public const string EnemyLayer = "Enemy";
    public const string HarvesterLayer = "Harvester";

    // Enemies stop a little short of their target, in swinging reach, and give up beyond their search.
    private const float EnemyStopDistance = 1.2f;
    private const float EnemySearchDistance = 12f;

    // The pet is small, and stays out of the hero's way.
    private const float PetRadius = 0.3f;
    private const float PetHeight = 0.7f;

    // The pet bites what stands just in front of its nose, a little quicker than a skeleton swings.
    private static readonly OverlapSearchSettings PetReach = new() { type = ScanType.Sphere, posOffset = new(0f, 0.4f, 0.6f), sphereRadius = 0.7f };
    private const float PetBiteDelay = 0.25f;
    private const float PetBiteBlock = 0.9f;

    // A harvester swings his pick at what stands in front of him, slower than the knight.
    private static readonly OverlapSearchSettings HarvesterReach = new() { type = ScanType.Sphere, posOffset = new(0f, 0.6f, 0.8f), sphereRadius = 0.9f };
    private const float HarvesterHitDelay = 0.35f;
    private const float HarvesterSwingBlock = 1.0f;

    /// <summary>The hero is dressed by his equipment set-up, which hangs the body of his armor level under his model.</summary>
    public static UnitBlueprint Hero { get; } = Blueprint("Player", HeroFigure.Template, 0.35f, 1.7f, entity =>
    {
        entity.AddBehaviour<PlayerTag>();
        entity.AddBehaviour<PlayerEquipmentProvider>();
        entity.AddBehaviour<EnemyKillerTag>();
        entity.AddBehaviour<UnitFlashingRedProvider>();
        CombatKit.Hero(entity);
        WorldLoot.Hero(entity);
    }, view =>
    {
        view.Tag = PlayerTagName;
        view.AddBehaviour<PlayerZoneTrigger>();
        WorldLoot.HeroView(view);
        view.Layer = Layers.Named(CombatKit.HeroLayer);
        view.AddBehaviour<Engine.Rendering.KeptInSight>();
    }, CombatKit.HeroBar);

    public static UnitBlueprint Clubber { get; } = Enemy("SkeletonClubber", Skeletons.Clubber, 0.35f, 1.7f);

    public static UnitBlueprint Spearman { get; } = Enemy("SkeletonSpearman", Skeletons.Spearman, 0.35f, 1.8f);

    public static UnitBlueprint Guard { get; } = Enemy("SkeletonGuard", Skeletons.Guard, 0.38f, 1.7f);

    public static UnitBlueprint Chief { get; } = Enemy("SkeletonChief", Skeletons.Chief, 0.5f, 2.4f, entity =>
    {
        entity.AddBehaviour<MiniBossTag>();
        CombatKit.Enemy(entity, 1.4f);
    });

    public static UnitBlueprint Brute { get; } = Enemy("SkeletonBrute", Skeletons.Brute, 0.8f, 3.8f, entity =>
    {
        entity.AddBehaviour<BossTag>();
        entity.AddBehaviour<KnockBackBlock>();
        CombatKit.RushBoss(entity, 2.2f);
    });

    // The highlands' goblins and boars, and the snowfields' wolves and golems. Each radius and height is its figure's.
    public static UnitBlueprint GoblinCutter { get; } = Enemy("GoblinCutter", Goblins.Cutter, 0.35f, 1.5f);

    public static UnitBlueprint GoblinSpear { get; } = Enemy("GoblinSpear", Goblins.Spear, 0.35f, 1.6f, entity => CombatKit.Enemy(entity, 1.2f));

    public static UnitBlueprint Boar { get; } = Enemy("Boar", Beasts.Boar, 0.55f, 1.2f);

    public static UnitBlueprint GoblinWarchief { get; } = Enemy("GoblinWarchief", Goblins.Warchief, 0.5f, 2.3f, entity =>
    {
        entity.AddBehaviour<MiniBossTag>();
        CombatKit.Enemy(entity, 1.5f);
    });

    public static UnitBlueprint GoblinShaman { get; } = Enemy("GoblinShaman", Goblins.Shaman, 0.7f, 3.6f, entity =>
    {
        entity.AddBehaviour<BossTag>();
        entity.AddBehaviour<KnockBackBlock>();
        CombatKit.MarkerBoss(entity, 2.1f);
    });

    public static UnitBlueprint Wolf { get; } = Enemy("Wolf", Beasts.Wolf, 0.45f, 1.4f);

    public static UnitBlueprint IceGolem { get; } = Enemy("IceGolem", Golems.Ice, 0.65f, 2.3f, entity => CombatKit.Enemy(entity, 1.45f));

    public static UnitBlueprint ShardGolem { get; } = Enemy("ShardGolem", Golems.Shard, 0.5f, 1.8f, entity => CombatKit.Enemy(entity, 1.1f));

    public static UnitBlueprint DireWolf { get; } = Enemy("DireWolf", Beasts.DireWolf, 0.7f, 1.9f, entity =>
    {
        entity.AddBehaviour<MiniBossTag>();
        CombatKit.Enemy(entity, 1.6f);
    });

    public static UnitBlueprint WhiteGolem { get; } = Enemy("WhiteGolemBoss", Golems.White, 1.1f, 4.2f, entity =>
    {
        entity.AddBehaviour<BossTag>();
        entity.AddBehaviour<KnockBackBlock>();
        CombatKit.RushBoss(entity, 2.6f);
    });

    /// <summary>The pet's view at each of its levels; the pet is always spawned wearing the one of its stored level.</summary>
    public static IReadOnlyList<Template> PetLooks { get; } = [.. Figures.Pet.Levels.Select(look => View(look.Name, look, PetRadius, PetHeight))];

    public static UnitBlueprint Pet { get; } = Blueprint("Pet", Figures.Pet.Levels[0], PetRadius, PetHeight, entity =>
    {
        entity.AddBehaviour<PupTag>();
        entity.AddBehaviour<ListenDirectionToPlayerProvider>();
        entity.AddBehaviour<UnitAttackComponentProvider>(p =>
        {
            p.value.searchSettings = PetReach;
            p.value.searchLayer = Layers.Mask(EnemyLayer);
            p.value.performDamageAfterAttackStartedTimeDelay = PetBiteDelay;
            p.value.blockAttackForTime = PetBiteBlock;
            p.value.sendFlashingRedRequest = true;
        });
        entity.AddBehaviour<PetSetupEquipmentProvider>();
    });

    /// <summary>
    /// A barrack's worker: walks on the path agent, strikes enemies within a pick's reach, and stands on a layer of
    /// its own that enemies do not search, so they leave him to his work.
    /// </summary>
    public static UnitBlueprint Harvester { get; } = Blueprint("Harvester", Figures.Harvesters.Worker, 0.33f, 1.4f, entity =>
    {
        entity.AddBehaviour<HarvesterTag>();
        entity.AddBehaviour<UnitAttackComponentProvider>(p =>
        {
            p.value.searchSettings = HarvesterReach;
            p.value.searchLayer = Layers.Mask(EnemyLayer);
            p.value.performDamageAfterAttackStartedTimeDelay = HarvesterHitDelay;
            p.value.blockAttackForTime = HarvesterSwingBlock;
            p.value.sendFlashingRedRequest = true;
        });
        entity.AddBehaviour<UnitDeathProvider>();
    }, view =>
    {
        view.Layer = Layers.Named(HarvesterLayer);
        view.AddBehaviour<PathAgent>(a => a.StoppingDistance = 0.8f);
    });

    public static UnitBlueprint Villager { get; } = Blueprint("Villager", Villagers.Farmer, 0.35f, 1.7f, _ => { });

    public static UnitBlueprint Woodcutter { get; } = Blueprint("Woodcutter", Figures.Woodcutter.Template, 0.38f, 1.8f, entity => entity.AddBehaviour<Game.Quests.Woodcutter.WoodcutterTag>(), World.WoodcutterCamp.DressFigure);

    public static IReadOnlyList<UnitBlueprint> All { get; } =
    [
        Hero, Clubber, Spearman, Guard, Chief, Brute, Pet, Villager, Harvester, Woodcutter,
        GoblinCutter, GoblinSpear, Boar, GoblinWarchief, GoblinShaman, Wolf, IceGolem, ShardGolem, DireWolf, WhiteGolem,
    ];

    private static UnitBlueprint Enemy(string key, Template figure, float radius, float height, Action<SceneObject>? kind = null) =>
        Blueprint(key, figure, radius, height, entity =>
        {
            entity.AddBehaviour<EnemyTag>();
            entity.AddBehaviour<UnitFlashingRedProvider>();
            entity.AddBehaviour<ListenDirectionToPlayerProvider>();
            entity.AddBehaviour<EnemyStoreSpawnPointRequestProvider>();
            entity.AddBehaviour<DistanceToReactionProvider>(p => p.value = new DistanceToReactionComponent
            {
                targetRaisedDistance = EnemyStopDistance + radius,
                searchDistance = EnemySearchDistance,
            });
            if (kind is null) CombatKit.Enemy(entity);
            else kind(entity);
        }, view => view.Layer = Layers.Named(EnemyLayer), CombatKit.EnemyBar);

    /// <summary>A template whose entity is made by hand and whose view is the figure with a controller on its root.</summary>
    private static UnitBlueprint Blueprint(string key, Template figure, float radius, float height, Action<SceneObject> providers, Action<SceneObject>? dressView = null,
        Func<Transform, float, Behaviour>? healthBar = null) => new()
    {
        unitKeyId = key,
        entityTemplate = new Template($"{key}Entity", parent =>
        {
            var entity = new SceneObject($"{key}Entity", parent);
            entity.AddBehaviour<EntityMarker>(m => { m.manualConversion = true; m.mode = ConversionMode.ConvertAndDestroy; });
            entity.AddBehaviour<UnitInitializeProvider>();
            entity.AddBehaviour<UnitAnimatorProvider>(p => p.value = new UnitAnimatorComponent { canCrossFade = true });
            providers(entity);
            return entity;
        }),
        viewModelTemplate = View($"{key}View", figure, radius, height, dressView, healthBar),
    };

    /// <summary>The figure with a controller on its root, its locomotion, and the view model that links it to its entity.</summary>
    private static Template View(string name, Template figure, float radius, float height, Action<SceneObject>? dressView = null,
        Func<Transform, float, Behaviour>? healthBar = null) => new(name, parent =>
    {
        var root = figure.Instantiate(parent);
        dressView?.Invoke(root);
        var model = root.Transform.GetChild(0);
        var animator = model.Owner.GetBehaviour<Animator>();
        var body = root.AddBehaviour<CharacterBody>(b => { b.Radius = radius; b.Height = height; b.BlocksPaths = false; });
        root.AddBehaviour<LocomotionStates>(l => l.animator = animator);
        root.AddBehaviour<UnitViewModel>(v =>
        {
            v.cachedTransform = root.Transform;
            v.modelTransform = model;
            v.characterController = body;
            v.agentController = root.GetBehaviour<PathAgent>();
            v.animator = animator;
            v.healthDisplayViewModel = healthBar?.Invoke(root.Transform, height);
        });
        return root;
    });
}
