/*
 * Checks one loaded world at a time, from both its scene objects and its ECS entities, and reports
 * each broken rule through the fail callback, so one run can list many faults. Check is the way in
 * and calls the separate rule groups. Most groups look at the current world alone, but the save
 * keys and building caps are remembered in two dictionaries, so the same instance must be given
 * the worlds in playing order, the first with index 0. Templates that have to be inspected are
 * instantiated under a switched-off holder that is destroyed afterwards.
 */
using Tindermoss.Content.Combat;
using Tindermoss.Content.Units;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Fountains;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Loot.Chests;
using Tindermoss.Game.Loot.Pickups;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Presentation.Settings;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Gates;
using Tindermoss.Game.Quests.Popups;
using Tindermoss.Game.Quests.Tutorials;
using Tindermoss.Game.Quests.Woodcutter;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Zones;

namespace Tindermoss.Tests.Content;

/// <summary>
/// The wiring each world's scene must hold that the rules take for granted, and the census of what a world offers;
/// one instance runs over all worlds in turn, since save keys and building caps are compared between them.
/// </summary>
internal sealed class WorldRules
{
    /// <summary>
    /// Serves as the exact number of villages and of distinct save points, and as the lower limit
    /// for fountains.
    /// </summary>
    private const int VillagesAWorld = 3;
    private const int EnemyKindsAtLeast = 3;
    /// <summary>
    /// Used both as the index of the body and, plus one, as the exact number of children the model
    /// may have, so the two demands cannot drift apart.
    /// </summary>
    private const int BodyChildIndex = 2;
    /// <summary>
    /// A plain entry is sought by object name anywhere in the scene. In an entry with a slash the
    /// first part must be the root object of the button's path, which tells apart the crosses that
    /// share the name CloseButton; objects may lie between the two parts.
    /// </summary>
    private static readonly string[] ContentButtons =
        ["BagButton", "BagCloseButton", "SettingsButton", "SettingsPanel/CloseButton", "WorldPanelButton", "WorldPanel/CloseButton", "MapButton"];

    /// <summary>
    /// Maps kind and key, joined by a colon, to the name of the world that used it last. The kind
    /// is part of it so that a chest and a quest may bear the same name without a clash.
    /// </summary>
    private readonly Dictionary<string, string> savedUnder = [];
    /// <summary>
    /// Holds the highest level per equipment type from the latest world that had such a building; a
    /// world without that type leaves the entry as it was.
    /// </summary>
    private readonly Dictionary<EquipmentType, int> lastCaps = [];

    /// <summary>
    /// The name identifies the world in save key messages, while the index only decides which
    /// offers are demanded of it. The world's entities must already exist, because several groups
    /// walk ECS filters, and a filter that matches nothing has nothing to report.
    /// </summary>
    public void Check(string name, int index, Scene scene, World world, Action<string> fail)
    {
        CheckSingletons(scene, fail);
        CheckAlwaysActive(scene, fail);
        CheckButtons(scene, fail);
        CheckHero(world, fail);
        CheckAttacks(world, fail);
        CheckStory(scene, fail);
        CheckSaveKeys(name, scene, world, fail);
        CheckCensus(index, scene, world, fail);
        CheckCaps(scene, fail);
        // A paid object that never set itself up shows no price and takes no gold; one waiting for its chunk is set up by it.
        foreach (var fixable in scene.FindAll<FixableObjectBase>().Where(f => f.SceneObject.ActiveInHierarchy && !f.IsInitialized)) fail($"paid object {fixable.buildKey} was never initialised");
    }

    private static void CheckSingletons(Scene scene, Action<string> fail)
    {
        // Inactive objects count too, so a second copy that is merely switched off still fails.
        if (scene.FindAll<PlayerAbsenceTime>(includeInactive: true).Count != 1) fail("not exactly one PlayerAbsenceTime");
        if (scene.FindAll<TutorialState>(includeInactive: true).Count == 0) fail("no TutorialState");
        if (scene.FindObject("DeathWindow") is null) fail("no death window");
        var loaders = scene.FindAll<LoadScene>(includeInactive: true);
        if (loaders.Count == 0) fail("no loader");
        // Each loader is judged by itself, and one that breaks both rules is reported twice.
        foreach (var loader in loaders)
        {
            if (loader.Transform.Parent is not null) fail($"the loader {loader.SceneObject.Name} is not a root object");
            if (loader.loadInStart) fail("the loader loads as soon as it starts");
        }
    }

    /// <summary>The arrival hides the HUD root, so what must run through it lives outside it and stays on.</summary>
    private static void CheckAlwaysActive(Scene scene, Action<string> fail)
    {
        // Gathers unrelated behaviours under their common base so that one loop can put the same
        // two questions to them. Inactive ones must be included in the search, or the very objects
        // this check is after would never be found.
        var always = new List<Behaviour>();
        always.AddRange(scene.FindAll<MineFixableBuilding>(includeInactive: true));
        always.AddRange(scene.FindAll<RepeatAdBase>(includeInactive: true));
        always.AddRange(scene.FindAll<Tindermoss.Game.Offers.DoubleHarvest>(includeInactive: true));
        always.AddRange(scene.FindAll<DeathAd>(includeInactive: true));
        foreach (var behaviour in always)
        {
            // The whole chain of parents counts here, so a behaviour whose own object is on still
            // fails under a parent that is off.
            if (!behaviour.SceneObject.ActiveInHierarchy) fail($"{behaviour.GetType().Name} on {behaviour.SceneObject.Name} is not active");
            if (UnderHud(behaviour.Transform)) fail($"{behaviour.GetType().Name} on {behaviour.SceneObject.Name} hangs under the HUD root");
        }
    }

    /// <summary>
    /// The rules bind none of these buttons themselves: the HUD's openers and the windows' crosses, the frame-rate
    /// switch with the overlay it shows, and each button of a story popup, which must end its quest.
    /// </summary>
    private static void CheckButtons(Scene scene, Action<string> fail)
    {
        foreach (var name in ContentButtons)
        {
            var at = name.Split('/');
            // For "SettingsPanel/CloseButton" the last part gives the object name and the path
            // must start with "SettingsPanel/". The slash in the prefix keeps a root such as
            // "SettingsPanelOld" from matching.
            var found = scene.FindAll<Button>(includeInactive: true).Where(b => b.SceneObject.Name == at[^1] && (at.Length == 1 || Path(b.Transform).StartsWith(at[0] + "/", StringComparison.Ordinal))).ToList();
            // The listeners are only looked at when exactly one button was found, since with none
            // or several there is no telling which one is meant.
            if (found.Count != 1) fail($"{found.Count} buttons {name}, not one");
            else if (found[0].ListenerCount == 0) fail($"the button {name} does nothing");
        }
        var frameRate = scene.FindAll<FrameRateSwitchButton>(includeInactive: true);
        // The count is tested first, so the indexer is reached only when there is one switch to
        // read.
        if (frameRate.Count != 1 || frameRate[0].button is null || frameRate[0].counter is null) fail("the frame-rate switch lacks its button or its overlay");

        var holder = new SceneObject("PopupCheck");
        // Switched off before anything is hung under it, so the popups made for inspection are
        // never active in the scene. That is also why the searches below include inactive objects.
        holder.SetActive(false);
        foreach (var (what, popup) in (ReadOnlySpan<(string, Template?)>)[("death", PopupWindows.PlayerDied), ("full mines", PopupWindows.MinesAreFull), ("new mine", PopupWindows.NotifyAsk)])
        {
            // A popup whose template is null is passed over without a report.
            if (popup is null) continue;
            var made = popup.Instantiate(holder.Transform);
            var ends = new List<PopupQuestEndButton>();
            made.GetBehavioursInChildren(ends, includeInactive: true);
            var buttons = new List<Button>();
            made.GetBehavioursInChildren(buttons, includeInactive: true);
            // Having an end button somewhere in the popup is not enough: it must point at this
            // very button and have its quest set. A popup with two buttons therefore needs two
            // such links.
            foreach (var button in buttons.Where(b => !ends.Any(e => e.button == b && e.showPopupOnDeathQuest is not null)))
                fail($"the {what} popup's {button.SceneObject.Name} ends no quest");
        }
        SceneObject.Destroy(holder);
    }

    /// <summary>The hero's pickups and zones go by his triggers; his swing never tries a power attack; his body is found by place.</summary>
    private static void CheckHero(World world, Action<string> fail)
    {
        foreach (var hero in Filter.Create<Filter<PlayerUnitTag>>(world))
        {
            var view = hero.Get<UnitComponent>().cachedViewmodel;
            if (view.SceneObject.GetBehaviour<PlayerZoneTrigger>() is null) fail("the hero has no zone trigger");
            if (view.SceneObject.GetBehaviourInChildren<UnitPickupTriggerChecker>() is null) fail("the hero has no pickup trigger");
            // Has comes before Get because the swing component is optional here; a hero without
            // one is not reported.
            if (hero.Has<UnitAttackComponent>() && hero.Get<UnitAttackComponent>().tryInvokePowerAttack) fail("the hero's swing tries a power attack");
            var root = view.Transform;
            // The tests below go by the model's children, so a wrong first child ends the check
            // for this hero instead of adding misleading messages.
            if (root.ChildCount == 0 || root.GetChild(0) != view.modelTransform) { fail("the hero's model is not his root's first child"); continue; }
            var model = root.GetChild(0);
            // The count must be exactly three before GetChild(2) is tried, which the short-circuit
            // guarantees. The hand path is then looked up from that child, the same path
            // BoosterEffectsSystem names, so moving the hand or adding a fourth child fails here.
            if (model.ChildCount != BodyChildIndex + 1 || model.GetChild(BodyChildIndex).Find(BoosterEffectsSystem.HandPath) is null)
                fail($"the hero's body is not his model's third and last child ({model.ChildCount} children)");
        }
    }

    /// <summary>A swing searches from its body on a layer mask; a sphere strikes only when asked to perform.</summary>
    private static void CheckAttacks(World world, Action<string> fail)
    {
        foreach (var unit in Filter.Create<Filter<UnitAttackComponent, UnitComponent>>(world))
        {
            var attack = unit.Get<UnitAttackComponent>();
            // A mask of zero selects no layer, so a search through it could find nobody.
            if (attack.unitBody is null || attack.searchLayer == 0) fail($"the swing of {unit.Get<UnitComponent>().key} lacks its body or its layer mask");
        }
        var holder = new SceneObject("SphereCheck");
        holder.SetActive(false);
        foreach (var (what, template) in (ReadOnlySpan<(string, Template)>)[("hero's power sphere", CombatKit.HeroSphere), ("rush sphere", CombatKit.RushSphere)])
        {
            var made = template.Instantiate(holder.Transform);
            // The pattern fails alike for a missing provider, a missing body and a zero mask, so
            // the message covers all three.
            if (made.GetBehaviour<UnitAttackComponentProvider>() is not { value: { unitBody: not null, searchLayer: not 0 } }) fail($"the {what} lacks its body or its layer mask");
            if (made.GetBehaviour<UnitPerformAttackProvider>() is null) fail($"the {what} is never asked to strike");
        }
        SceneObject.Destroy(holder);
    }

    /// <summary>Shut gates show shut, the world gate is there to walk into, and the first village's cry is never a started quest.</summary>
    private static void CheckStory(Scene scene, Action<string> fail)
    {
        foreach (var gate in scene.FindAll<OpenGateQuest>().Where(g => !g.quest.GetQuestCompleted()))
        {
            // The two halves treat null differently: a gate without a closed model fails, while
            // one without an open model passes, as there is nothing that could show open.
            if (gate.gateClosed is not { ActiveInHierarchy: true } || gate.gateOpened is { ActiveInHierarchy: true }) fail($"the gate of {gate.quest.id} does not stand closed");
        }
        // Inactive gates have to be part of the search, since they are what is being looked for.
        foreach (var gate in scene.FindAll<TeleportationEntry>(includeInactive: true).Where(g => !g.SceneObject.ActiveInHierarchy))
            fail($"the world gate {gate.SceneObject.Name} is not active");
        foreach (var talk in scene.FindAll<TutorialQuestStartTalkVillage1>(includeInactive: true).Where(t => t.quest.GetQuestStarted()))
            fail($"the first village's talk {talk.quest.id} was started");
    }

    /// <summary>Each of these keys a save entry, so one name in two worlds would share its state.</summary>
    private void CheckSaveKeys(string name, Scene scene, World world, Action<string> fail)
    {
        // Zone tags come from entities and the other keys from scene objects, inactive ones
        // included, because an object that is off now may still be switched on later and use its
        // key.
        var keys = new List<(string kind, string key)>();
        foreach (var zone in Filter.Create<Filter<ZoneComponent>>(world)) keys.Add(("zone tag", zone.Get<ZoneComponent>().zoneTag));
        foreach (var fixable in scene.FindAll<FixableObjectBase>(includeInactive: true)) keys.Add(("build key", fixable.buildKey));
        foreach (var chest in scene.FindAll<GoldChestPickupEcs>(includeInactive: true)) keys.Add(("chest", chest.SceneObject.Name));
        // Several entries may refer to one quest, so the quests are made distinct before their ids
        // are taken.
        foreach (var quest in scene.FindAll<QuestEntryBase>(includeInactive: true).Select(e => e.quest).Distinct()) keys.Add(("quest id", quest.id));
        // Repeats within one world collapse here; only a key met again under another world's name
        // is reported.
        foreach (var (kind, key) in keys.Distinct())
        {
            if (savedUnder.TryGetValue(kind + ":" + key, out var other) && other != name) fail($"{kind} {key} is used in {other} too");
            // The latest world overwrites the earlier one. If worlds A, B and C share a key, B's
            // message names A and C's names B.
            savedUnder[kind + ":" + key] = name;
        }
    }

    /// <summary>Three villages with a fountain and a save point each, one boss, three kinds of enemy and a chief, loot off the path.</summary>
    private static void CheckCensus(int index, Scene scene, World world, Action<string> fail)
    {
        // A set of ids, so villages sharing a save point fall short: three villages with ids 1, 1
        // and 2 give only two save points and fail.
        var savePoints = new HashSet<int>();
        var villages = 0;
        foreach (var village in Filter.Create<Filter<ZoneComponent, ZoneVillageTag>>(world))
        {
            // The woodcutter's zone also bears the village tag but is not one of the three.
            if (village.Has<WoodcutterZoneComponent>()) continue;
            villages++;
            if (village.Has<VillageSpawnPointComponent>()) savePoints.Add(village.Get<VillageSpawnPointComponent>().id);
        }
        if (villages != VillagesAWorld || savePoints.Count != VillagesAWorld) fail($"{villages} villages with {savePoints.Count} save points, not {VillagesAWorld}");
        if (scene.FindAll<FountainBuildingTrigger>(includeInactive: true).Count < VillagesAWorld) fail("not every village has a fountain");
        if (Filter.Create<Filter<ZoneComponent, ZoneBossTag>>(world).Count != 1) fail("not exactly one boss zone");

        // Kinds are gathered by unit key, so an enemy spawned in five zones still counts once.
        var kinds = new HashSet<string>();
        var chiefs = new HashSet<string>();
        var holder = new SceneObject("KindCheck");
        holder.SetActive(false);
        foreach (var zone in Filter.Create<Filter<ZoneComponent>>(world))
        {
            foreach (var unit in zone.Get<ZoneComponent>().spawnableUnits ?? [])
            {
                // The tags are read from an instantiated copy of the template. Entries without a
                // template, and units that are not enemies, are left out of the census.
                if (unit.entityTemplate?.Instantiate(holder.Transform) is not { } made || made.GetBehaviour<EnemyTag>() is null) continue;
                // The mini boss tag is asked first, so a unit bearing it is a chief whatever else
                // it bears. A full boss lands in neither set and cannot help to reach the three
                // ordinary kinds.
                if (made.GetBehaviour<MiniBossTag>() is not null) chiefs.Add(unit.unitKeyId);
                else if (made.GetBehaviour<BossTag>() is null) kinds.Add(unit.unitKeyId);
            }
        }
        SceneObject.Destroy(holder);
        if (kinds.Count < EnemyKindsAtLeast) fail($"only {kinds.Count} kinds of ordinary enemy: {string.Join(", ", kinds)}");
        if (chiefs.Count == 0) fail("no mini boss");

        if (scene.FindAll<GoldChestPickupEcs>(includeInactive: true).Count == 0) fail("no chest");
        if (scene.FindAll<BoosterTypeContainer>(includeInactive: true).Count == 0) fail("no booster lies in the land");
        // The first world is excused from the three offers below, so a check meant for all worlds
        // has to stand above this return.
        if (index == 0) return;
        if (scene.FindAll<LockedAreaTrigger>(includeInactive: true).Count == 0) fail("no locked area");
        if (scene.FindAll<HarvesterBarrack>(includeInactive: true).Count == 0) fail("no barrack");
        if (scene.FindAll<MerchantInteraction>(includeInactive: true).Count == 0) fail("no merchant");
    }

    /// <summary>Each world's upgrade buildings reach higher than the last world's, so coming on is worth it.</summary>
    private void CheckCaps(Scene scene, Action<string> fail)
    {
        // Mines are a kind of upgrade building too and are taken out, so their levels do not
        // count. The cap is the highest level per equipment type: buildings of levels 1, 2 and 3
        // give a cap of 3.
        var caps = scene.FindAll<EquipmentUpgradeFixableBuilding>(includeInactive: true).Where(b => b is not MineFixableBuilding)
            .GroupBy(b => b.buildingGuiPreset.equipmentType).ToDictionary(g => g.Key, g => g.Max(b => b.buildingLevel));
        foreach (var (kind, cap) in caps)
        {
            // An equal cap fails as well: after a cap of 3 the next world must reach at least 4.
            // The first world that has a type has nothing to be measured against.
            if (lastCaps.TryGetValue(kind, out var last) && cap <= last) fail($"the {kind} building caps at {cap}, no higher than the last world's {last}");
            lastCaps[kind] = cap;
        }
    }

    private static bool UnderHud(Transform at)
    {
        // Starts at the object itself, so the HUD root counts as under the HUD. Both the behaviour
        // and the name must match, as other interface roots may exist.
        for (var t = at; t is not null; t = t.Parent)
        {
            if (t.Owner.GetBehaviour<InterfaceRoot>() is not null && t.Owner.Name == "HudRoot") return true;
        }
        return false;
    }

    /// <summary>
    /// Builds the path from the root down, as in "WorldPanel/CloseButton", by asking for the
    /// parent's path first.
    /// </summary>
    private static string Path(Transform at) => at.Parent is { } parent ? Path(parent) + "/" + at.Owner.Name : at.Owner.Name;
}
