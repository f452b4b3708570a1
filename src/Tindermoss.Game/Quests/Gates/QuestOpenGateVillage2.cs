/*
 * Stretches the base gate talk with a gift: after the thanks the villager offers it, the heal
 * bottle system is switched on, and only then is the quest completed.
 */
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.HealBottle;

namespace Tindermoss.Game.Quests.Gates;

/// <summary>The second village's gate, whose villager also hands the hero a gift: the heal bottle.</summary>
public sealed class QuestOpenGateVillage2 : OpenGateQuest
{
    public const float GiftSeconds = 1.5f;
    public const float GiftHandOverSeconds = 0.5f;
    public const float AfterGiftSeconds = 1f;

    public string giftText = "HERE'S A GIFT FOR YOU";

    public override async Sequence StartTalk(UnitViewModel player)
    {
        var hero = player.UnitEntity;
        BeginTalk(hero);
        await Wait.Seconds(ThanksSeconds);
        // The line lasts 1.5 s, the 0.5 s before the bottle plus the 1 s after it, so it runs out
        // as the quest completes.
        QuestVillager.Say(villager, giftText, GiftSeconds);
        await Wait.Seconds(GiftHandOverSeconds);
        UIHealPlayerSystem.Activate();
        await Wait.Seconds(AfterGiftSeconds);
        quest.SetQuestCompleted();
        await Wait.Seconds(AfterOpenSeconds);
        EndTalk(hero);
    }
}
