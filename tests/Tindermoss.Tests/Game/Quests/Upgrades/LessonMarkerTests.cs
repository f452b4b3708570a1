/*
 * Checks which upgrade lesson carries a quest marker in the world once the marsh quest is done,
 * for different levels the hero already owns. Open builds an arena holding the equipment levels,
 * the task panels and both lessons, then gives the hero a view. The test completes the marsh
 * quest, lets a few frames pass and reads the marker tags back from the entities through Markers.
 * The lessons react to the shared static equipment data, so the levels are set before the lessons
 * are placed.
 */
using System.Numerics;
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Markers;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Quests.Upgrades;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Tests.Game.Zones;
using Xunit;

namespace Tindermoss.Tests.Game.Quests.Upgrades;

[Collection("Runtime")]
public sealed class LessonMarkerTests : RuntimeTest
{
    private readonly Quest marsh = new() { id = "Marsh" };
    private readonly Quest sword = new() { id = "UpgradeSword" };
    private readonly Quest armor = new() { id = "UpgradeArmor" };

    /// <summary>
    /// The base constructor has already reset the statics by the time this runs, so the
    /// registration survives into the test.
    /// </summary>
    public LessonMarkerTests() => BuiltinResources.Register("GameSettings", () => new GameSettings { questMarker = MarkerTemplate.Template });

    private ZoneArena Open(int swordLevel, int armorLevel)
    {
        var arena = ZoneArena.Open(_ =>
        {
            PlayerEquipmentProgression.SwordData = new PlayerEquipmentData("Sword", swordLevel, 0);
            PlayerEquipmentProgression.ArmorData = new PlayerEquipmentData("Armor", armorLevel, 0);
            var hud = new SceneObject("Hud");
            hud.AddBehaviour<InterfaceRoot>();
            hud.AddBehaviour<Widget>(w => w.Stretch());
            TaskPanels.Build(hud);
            UpgradeLessons.Place(marsh, sword, armor);
        });
        Frames(1);
        var view = new SceneObject("HeroView");
        arena.Hero().Add(new UnitComponent { cachedViewmodel = view.AddBehaviour<UnitViewModel>(v => v.cachedTransform = view.Transform) });
        Frames(2);
        return arena;
    }

    private static string[] Markers(ZoneArena arena)
    {
        var tags = new List<string>();
        foreach (var entity in Filter.Create<Filter<QuestMarkerComponent>>(arena.World)) tags.Add(entity.Get<QuestMarkerComponent>().questTag);
        // Sorted so the comparison does not depend on the order of the filter. Duplicates are
        // kept, so a marker placed twice would fail the test.
        return [.. tags.Order()];
    }

    // The hero may have bought the levels before the story reaches the lessons; a lesson done at once leaves no marker behind.
    [Theory]
    [InlineData(0, 0, new[] { "UpgradeSword" }, false)]
    [InlineData(1, 0, new[] { "UpgradeArmor" }, false)]
    [InlineData(2, 1, new string[0], true)]
    public void A_lesson_started_marks_its_workshop_only_while_its_level_is_still_to_be_bought(int swordLevel, int armorLevel, string[] marked, bool armorDone)
    {
        var arena = Open(swordLevel, armorLevel);
        Assert.Empty(Markers(arena));

        // With levels 1 and 0 the sword lesson completes at once and starts the armor lesson,
        // which still lacks its level, so only UpgradeArmor is marked. With 2 and 1 both complete
        // and no marker remains.
        marsh.SetQuestCompleted();
        Frames(3);

        Assert.Equal(swordLevel >= 1, sword.GetQuestCompleted());
        Assert.Equal(armorDone, armor.GetQuestCompleted());
        Assert.Equal(marked, Markers(arena));
    }
}
