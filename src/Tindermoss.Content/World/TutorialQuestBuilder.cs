using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Starters;
using Tindermoss.Game.Quests.Upgrades;
using Tindermoss.Game.Upgrades;

namespace Tindermoss.Content.World;

/// <summary>
/// The lessons that send the player to spend his gold: the coast's sword and armor lessons, and the highlands'
/// guided sword upgrade with its hand, its pen round the workshop and its look at the land ahead.
/// </summary>
public static class TutorialQuestBuilder
{
    public const string ShoreSwordId = "Shore_UpgradeSword";
    public const string ShoreArmorId = "Shore_UpgradeArmor";
    public const string BrindleSwordId = "Brindle_UpgradeSword";
    public const string BrindleHarvesterId = "Brindle_UpgradeHarvester";
    public const string BrindleLootId = "Brindle_GatherResources";

    private static readonly Vector2 HandSize = new(64, 75);
    /// <summary>The pen round a workshop's pay zone: its half width and its walls' height.</summary>
    private const float PenHalf = 2.3f;
    private const float PenHeight = 3f;
    private static readonly Vector3 ChunkView = new(0f, 17f, -19f);

    /// <summary>The sword then the armor lesson, after <paramref name="after"/>; returns the armor's quest, which the story goes on from.</summary>
    public static Quest Shore(Transform buildings, Quest after)
    {
        var root = new SceneObject("UpgradeLessons").Transform;
        var sword = new Quest { id = ShoreSwordId, mainQuest = true };
        var armor = new Quest { id = ShoreArmorId, mainQuest = true };
        var swordTrigger = PayTrigger(buildings, "Building_Sword");
        var armorTrigger = PayTrigger(buildings, "Building_Armor");
        var pulse = UpgradePulse(Window(root));
        // The sword's lesson is made first, so its completion is heard before the armor's lesson starts from it.
        new SceneObject("UpgradeSword", root).AddBehaviour<TutorialUpgradeSword>(q =>
        {
            q.quest = sword;
            q.startAfterQuest = after;
            q.buildTrigger = swordTrigger;
            q.armorTrigger = armorTrigger;
            q.pulseButtonViewModel = pulse;
        });
        new SceneObject("UpgradeArmor", root).AddBehaviour<TutorialUpgradeArmor>(q =>
        {
            q.quest = armor;
            q.startAfterQuest = sword;
            q.buildTrigger = armorTrigger;
            q.swordTrigger = swordTrigger;
            q.pulseButtonViewModel = pulse;
        });
        return armor;
    }

    /// <summary>The highlands open with the guided sword upgrade to this world's workshop level, up as the hero arrives.</summary>
    public static Quest BrindlecrestSword(IReadOnlyList<Place> places, Transform buildings, int swordLevel)
    {
        var root = new SceneObject("UpgradeLessons").Transform;
        var quest = new Quest { id = BrindleSwordId, mainQuest = true };
        var window = Window(root);
        var ui = window.window!;
        var trigger = PayTrigger(buildings, "Brindle_Building_Sword");
        var view = new SceneObject("FirstChunkView", root).Transform;
        var chunk = Places.Named(places, "Brindle_Chunk_1").Position;
        view.Position = chunk + ChunkView;
        view.LookAt(chunk);
        var holder = new SceneObject("UpgradeSword", root);
        holder.AddBehaviour<BrindlecrestUpgradeSword>(q =>
        {
            q.quest = quest;
            q.requiredLevel = swordLevel;
            q.buildTrigger = trigger;
            q.pulseButtonViewModel = UpgradePulse(window);
            q.upgradeWindow = window;
            q.upgradeButton = ui.upgradeButton;
            q.exitButton = ui.exitButton;
            q.exitPulse = Pulse(ui.exitButton!);
            q.finger = Finger(ui.SceneObject.Transform);
            q.movementBlock = Pen(root, trigger.Transform.Position);
            q.worldDemonstrateTarget = view;
        });
        holder.AddBehaviour<QuestLauncher>(l => { l.quest = quest; l.active = true; });
        return quest;
    }

    /// <summary>
    /// The guided hire of the barrack's first harvester, after <paramref name="after"/>, then the wait for its first
    /// loot; returns both quests.
    /// </summary>
    public static (Quest hire, Quest firstLoot) BrindlecrestHarvester(Quest after, HarvesterBarrack barrack)
    {
        var root = new SceneObject("HarvesterLessons").Transform;
        var harvester = Harvester(root, after, barrack);
        var loot = new Quest { id = BrindleLootId, mainQuest = true };
        new SceneObject("GatherResources", root).AddBehaviour<BrindlecrestGatherResourcesAwait>(q =>
        {
            q.quest = loot;
            q.startAfterQuest = harvester;
            q.barrack = barrack;
        });
        return (harvester, loot);
    }

    /// <summary>The guided hire in the barrack window: the first row's button, then the cross, the hero penned at the door meanwhile.</summary>
    private static Quest Harvester(Transform root, Quest after, HarvesterBarrack barrack)
    {
        var quest = new Quest { id = BrindleHarvesterId, mainQuest = true };
        var ui = root.Owner.Scene.Find<BarrackUI>(includeInactive: true)
            ?? throw new InvalidOperationException("The scene has no barrack window.");
        var window = ui.window ?? throw new InvalidOperationException("The barrack window has no panel.");
        var buy = ui.harvesterUpgrades.FirstOrDefault()?.upgradeButton ?? throw new InvalidOperationException("The barrack window has no hire button.");
        var exit = window.Transform.Find("Exit")?.Owner.GetBehaviour<Button>() ?? throw new InvalidOperationException("The barrack window has no exit.");
        var trigger = barrack.fixTrigger?.SceneObject ?? throw new InvalidOperationException("The barrack has no pay trigger.");
        new SceneObject("UpgradeHarvester", root).AddBehaviour<BrindlecrestUpgradeHarvester>(q =>
        {
            q.quest = quest;
            q.startAfterQuest = after;
            q.buildTrigger = trigger;
            q.barrack = barrack;
            q.barrackWindow = ui;
            q.upgradeHarvesterButton = buy;
            q.upgradeCapacityButton = ui.capacityUI?.upgradeButton;
            q.exitBarrackButton = exit;
            q.pulseButtonViewModel = Pulse(buy);
            q.exitPulse = Pulse(exit);
            q.finger = Finger(window.Transform);
            q.movementBlock = Pen(root, trigger.Transform.Position);
        });
        return quest;
    }

    private static SceneObject PayTrigger(Transform buildings, string building) =>
        buildings.Find(building + "/PayTrigger")?.Owner ?? throw new InvalidOperationException($"No pay trigger at {building}.");

    private static EquipmentUpgradeWindowViewModel Window(Transform near) =>
        near.Owner.Scene.Find<EquipmentUpgradeWindowViewModel>(includeInactive: true)
        ?? throw new InvalidOperationException("The scene has no upgrade window.");

    private static PulseButtonViewModel UpgradePulse(EquipmentUpgradeWindowViewModel window) => Pulse(window.window!.upgradeButton!);

    /// <summary>One pulse per button, shared by every lesson that points at it; it starts switched off.</summary>
    private static PulseButtonViewModel Pulse(Button button)
    {
        var target = button.SceneObject;
        if (target.GetBehaviour<PulseButtonViewModel>() is { } existing) return existing;
        if (target.GetBehaviour<EntityMarker>() is null) target.AddBehaviour<EntityMarker>();
        var pulse = target.AddBehaviour<PulseButtonViewModel>(v => { v.button = button; v.timerToStart = v.startPulseTime = 0.5f; });
        target.AddBehaviour<PulseButtonProvider>(p => p.value.viewModel = pulse);
        pulse.Enabled = false;
        return pulse;
    }

    /// <summary>The hand, its fingertip on its parent's centre, drawn back and forth along its pointing line.</summary>
    private static SceneObject Finger(Transform parent)
    {
        var finger = new SceneObject("PointingHand", parent);
        finger.AddBehaviour<Widget>(w => w.Anchor(new Vector2(0.5f, 0.5f), Vector2.Zero));
        var hand = new SceneObject("Hand", finger.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), HandSize, Vector2.Zero, new Vector2(0f, 1f));
            i.Sprite = Pictures.Get("Ui/Upgrade/Hand");
        });
        finger.AddBehaviour<PointingHandBob>(b => b.hand = hand);
        finger.SetActive(false);
        return finger;
    }

    /// <summary>Four low walls round the workshop's pay zone, which keep the hero at the window while it guides him.</summary>
    private static SceneObject Pen(Transform root, Vector3 centre)
    {
        var pen = new SceneObject("WorkshopPen", root);
        pen.Transform.Position = centre;
        (Vector3 at, Vector3 size)[] walls =
        [
            (new(PenHalf, 0, 0), new(0.4f, PenHeight, PenHalf * 2f)),
            (new(-PenHalf, 0, 0), new(0.4f, PenHeight, PenHalf * 2f)),
            (new(0, 0, PenHalf), new(PenHalf * 2f, PenHeight, 0.4f)),
            (new(0, 0, -PenHalf), new(PenHalf * 2f, PenHeight, 0.4f)),
        ];
        foreach (var (at, size) in walls)
        {
            pen.AddBehaviour<BoxVolume>(v => { v.Size = size; v.Offset = at + new Vector3(0, PenHeight / 2f, 0); });
        }
        pen.SetActive(false);
        return pen;
    }
}
