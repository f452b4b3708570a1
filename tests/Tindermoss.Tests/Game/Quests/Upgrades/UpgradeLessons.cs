using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Upgrades;

namespace Tindermoss.Tests.Game.Quests.Upgrades;

/// <summary>The shore's sword and armor lessons, one after the other after the marsh, each with its workshop's trigger.</summary>
internal sealed record UpgradeLessons(SceneObject SwordTrigger, SceneObject ArmorTrigger)
{
    /// <summary>Places both lessons in the scene being built.</summary>
    public static UpgradeLessons Place(Quest marsh, Quest sword, Quest armor)
    {
        var swordTrigger = new SceneObject("SwordTrigger");
        var armorTrigger = new SceneObject("ArmorTrigger");
        new SceneObject("Sword").AddBehaviour<TutorialUpgradeSword>(q =>
        {
            q.quest = sword;
            q.startAfterQuest = marsh;
            q.buildTrigger = swordTrigger;
            q.armorTrigger = armorTrigger;
        });
        new SceneObject("Armor").AddBehaviour<TutorialUpgradeArmor>(q =>
        {
            q.quest = armor;
            q.startAfterQuest = sword;
            q.buildTrigger = armorTrigger;
            q.swordTrigger = swordTrigger;
        });
        return new UpgradeLessons(swordTrigger, armorTrigger);
    }
}
