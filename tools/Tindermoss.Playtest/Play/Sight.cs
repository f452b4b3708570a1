using System.Numerics;
using Tindermoss.Content.Combat;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Loot.Chests;
using Tindermoss.Game.Quests.Arrival;
using Tindermoss.Game.Quests.Popups;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.HealBottle;
using Tindermoss.Game.Units.PowerAttacks;
using Tindermoss.Game.Zones;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// What the bot reads of the running scene to decide: the hero, the clearable zones in the land's order, the living
/// enemies, the closed chests and the buttons on screen. It never changes anything.
/// </summary>
internal sealed class Sight
{
    private World? world;
    private Scene? scene;
    private Filter hero = null!;
    private Filter enemies = null!;
    private Filter pets = null!;
    private readonly List<ZoneSight> zones = [];
    private readonly List<GoldChestPickupEcs> chests = [];
    private PlayerPowerAttackButton? powerAttack;
    private Button? revive;
    private QuestPlayerArrival? arrival;
    private UIHealBottleButton? healBottle;
    // Popups are made when they are shown, so the scene is searched for them now and then rather than every frame.
    private const int PopupLookFrames = 15;
    private readonly List<PopupQuestEndButton> popups = [];
    private readonly List<UITeleportToSavePointButton> mapVillages = [];
    private long popupsLookedAt = -PopupLookFrames;

    /// <summary>
    /// The world scene is up, the hero stands in it, no arrival is playing and the HUD is back. A new game opens on a
    /// ship sailing in with the HUD hidden; the HUD shows for a frame before it is hidden, so the arrival is read too.
    /// </summary>
    public bool Ready => Look() && !hero.IsEmpty && !Arriving && Runtime.ActiveScene.FindObject("HudRoot") is { ActiveSelf: true };

    private bool Arriving => arrival is { quest: { } quest } && arrival.SceneObject.Exists() && !quest.GetQuestCompleted();

    /// <summary>The hero stands in the scene, whatever the HUD shows; a death hides the HUD.</summary>
    public bool HeroSeen => Look() && !hero.IsEmpty;

    public Vector3 HeroPosition => HeroEntity.Get<UnitComponent>().CachedTransform.Position;

    public bool HeroDead => HeroEntity.Has<UnitDeadTag>();

    public float HeroHealthShare
    {
        get
        {
            var health = HeroEntity.Get<UnitHealthComponent>();
            return health.max > 0f ? health.current / health.max : 1f;
        }
    }

    /// <summary>The zones that can be cleared today, in the order the land lists them.</summary>
    public IReadOnlyList<ZoneSight> Zones => zones;

    public IEnumerable<GoldChestPickupEcs> ClosedChests => chests.Where(c => c.Exists() && c.SceneObject.ActiveInHierarchy && !c.IsOpenedOnce);

    /// <summary>Names of the chests that are opened, or gone because they were opened before this launch.</summary>
    public IEnumerable<string> OpenedChests => chests.Where(c => !c.Exists() || c.IsOpenedOnce).Select(c => c.SceneObject.Name);

    /// <summary>The power-attack button, when it pulses and can be pressed.</summary>
    public Button? ChargedPowerAttack =>
        powerAttack is { powerAttackCharged: true, button: { } button } && OnScreen(button) ? button : null;

    /// <summary>The death window's revive button, once the window is up.</summary>
    public Button? ReviveButton => revive is not null && OnScreen(revive) ? revive : null;

    /// <summary>The heal-bottle button, when it is given and holds a bottle.</summary>
    public Button? HealBottle => healBottle is { button: { } button } && OnScreen(button) ? button : null;

    /// <summary>The bottles the HUD holds; a drink shows as a fall here, whatever was tapped.</summary>
    public int BottlesLeft => Look() && healBottle is not null ? healBottle.currentAmount : 0;

    /// <summary>The end button of a story popup standing over the game, such as the one shown after a death.</summary>
    public Button? PopupEnd
    {
        get
        {
            if (!Look()) return null;
            if (Engine.Timing.Clock.FrameCount - popupsLookedAt >= PopupLookFrames)
            {
                popupsLookedAt = Engine.Timing.Clock.FrameCount;
                popups.Clear();
                popups.AddRange(scene!.FindAll<PopupQuestEndButton>());
                mapVillages.Clear();
                mapVillages.AddRange(scene!.FindAll<UITeleportToSavePointButton>());
            }
            return popups.Where(p => p.Exists()).Select(p => p.button).FirstOrDefault(OnScreen);
        }
    }

    /// <summary>A village button of a map left open, as the death popup opens it narrowed to the first town; read after <see cref="PopupEnd"/>.</summary>
    public Button? MapVillage => mapVillages.Where(v => v.Exists()).Select(v => v.teleportButton).FirstOrDefault(b => b is not null && OnScreen(b));

    /// <summary>The boss's marks on the ground that are still to burn.</summary>
    public BurningMarks Marks { get; } = new();

    /// <summary>The kind of the living enemy nearest a point, if any.</summary>
    public string? NearestFoe(Vector3 at)
    {
        if (!Look()) return null;
        string? nearest = null;
        var best = float.MaxValue;
        foreach (var unit in enemies)
        {
            var seen = unit.Get<UnitComponent>();
            var distance = Vector3.DistanceSquared(seen.CachedTransform.Position, at);
            if (distance >= best) continue;
            (best, nearest) = (distance, seen.key);
        }
        return nearest;
    }

    /// <summary>Living enemies, of one zone or of any.</summary>
    public IEnumerable<Vector3> Enemies(string? zone = null) => EnemiesWhere(tag => zone is null || tag == zone);

    /// <summary>Where the hero's pet stands, if he has one.</summary>
    public Vector3? Pet => Look() && !pets.IsEmpty ? pets.First().Get<UnitComponent>().CachedTransform.Position : null;

    /// <summary>Living enemies of every zone but one.</summary>
    public IEnumerable<Vector3> EnemiesBesides(string zone) => EnemiesWhere(tag => tag != zone);

    private IEnumerable<Vector3> EnemiesWhere(Func<string, bool> ofZone)
    {
        if (!Look()) yield break;
        foreach (var unit in enemies)
        {
            if (!ofZone(unit.Get<UnitZoneAttachmentComponent>().zoneTag)) continue;
            yield return unit.Get<UnitComponent>().CachedTransform.Position;
        }
    }

    // Shown as of the last layout and not put away since, as a click hides its window before the next layout.
    private static bool OnScreen(Button button) => button is { IsShown: true, IsInteractable: true } && button.SceneObject.ActiveInHierarchy;

    private Entity HeroEntity => Look() && !hero.IsEmpty ? hero.First() : throw new InvalidOperationException("The hero is not in the scene.");

    /// <summary>Binds to the world and scene of this launch the first time they are seen.</summary>
    private bool Look()
    {
        if (!WorldHolder.TryGet(out var current)) return false;
        if (ReferenceEquals(current, world) && ReferenceEquals(Runtime.ActiveScene, scene)) return true;
        world = current;
        scene = Runtime.ActiveScene;
        hero = Filter.Create<Filter<PlayerUnitTag, UnitComponent, UnitHealthComponent>>(current);
        enemies = Filter.Create<Filter<UnitZoneAttachmentComponent, UnitComponent>.Without<UnitDeadTag, PlayerUnitTag>>(current);
        pets = Filter.Create<Filter<PupUnitTag, UnitComponent>>(current);
        zones.Clear();
        zones.AddRange(scene.FindAll<ZoneViewModel>().Select(v => new ZoneSight(v)));
        chests.Clear();
        chests.AddRange(scene.FindAll<GoldChestPickupEcs>());
        powerAttack = scene.Find<PlayerPowerAttackButton>(includeInactive: true);
        arrival = scene.Find<QuestPlayerArrival>(includeInactive: true);
        healBottle = scene.Find<UIHealBottleButton>(includeInactive: true);
        popupsLookedAt = -PopupLookFrames;
        revive = scene.FindAll<Button>().FirstOrDefault(b => b.SceneObject.GetBehaviourInChildren<Label>(includeInactive: true)?.Text == CombatHud.ReviveLabel);
        return true;
    }
}

/// <summary>One zone as the bot sees it; a zone that cannot be cleared yet fights like a danger zone and is passed by.</summary>
internal sealed class ZoneSight(ZoneViewModel view)
{
    public string Name => view.SceneObject.Name;

    public Vector3 Position => view.Transform.Position;

    public bool Clearable => view.zoneEntity.Has<ZoneClearableTag>();

    public bool Cleared => view.zoneEntity.Has<ClearedZoneTag>();

    public bool IsBoss => view.zoneEntity.Has<ZoneBossTag>();

    public bool IsVillage => view.zoneEntity.Has<ZoneVillageTag>();

    /// <summary>Where a village's fountain stands; null for other zones.</summary>
    public Vector3? Fountain => view.Transform.Find("FountainTrigger")?.Position;

    /// <summary>The save point a cleared village moves the start to; 0 for other zones.</summary>
    public int SpawnPoint => view.zoneEntity.Has<VillageSpawnPointComponent>() ? view.zoneEntity.Get<VillageSpawnPointComponent>().id : 0;
}
