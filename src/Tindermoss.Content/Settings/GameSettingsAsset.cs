/*
 * Registers the game-wide settings and three further assets as built-in resources under string
 * names. Build is handed over as a function, not called by Register, and assembles one
 * GameSettings object from the resource kinds made by Kind and from effects, templates and curves
 * that the combat, loot, interface and world builders own.
 */
using Tindermoss.Content.Art;
using Tindermoss.Content.Combat;
using Tindermoss.Content.Effects;
using Tindermoss.Content.Loot;
using Tindermoss.Content.Ui;
using Tindermoss.Content.World;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Resources;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Content.Settings;

/// <summary>The game-wide settings: the four resources with their icons, hit colours and throw arcs.</summary>
public static class GameSettingsAsset
{
    public static void Register()
    {
        // These strings are the keys the resources are found by, so renaming one means changing
        // every lookup that uses it.
        BuiltinResources.Register("GameSettings", Build);
        BuiltinResources.Register("PickupPresets", static () => new PickupPresets());
        BuiltinResources.Register("ParticlePresets", HeroEffects.Presets);
        BuiltinResources.Register("BoosterSettings", BoosterPickups.Settings);
    }

    private static GameSettings Build()
    {
        // One gold object fills mainExpandable, buildingExpandable, defaultDrop and the first
        // place in allExpandable. Calling Kind again for one of those roles would make a separate
        // object, and a change to one would no longer show in the others.
        var gold = Kind("Gold", "Gold");
        var bone = Kind("Bone", "Bone");
        var amber = Kind("Amber", "Amber");
        var crystal = Kind("Crystal", "Crystal");
        return new GameSettings
        {
            mainExpandable = gold,
            buildingExpandable = gold,
            defaultDrop = gold,
            allExpandable = [gold, bone, amber, crystal],
            dropSettings = new DropSettings(radius: 0.8f, height: 1.6f, duration: 0.45f, endHeight: 0.1f),
            // Plain damage numbers: white reads over every ground.
            zeroDamageColor = Color.White,
            highDamageColor = Color.Hex("#FFB830"),
            healColor = Color.Hex("#7BE07B"),
            bossDropsAmount = 12,
            attackEffect = CombatEffects.Impact,
            footStepEffect = HeroEffects.FootDust,
            teleportationFx = MapTeleportEffect.Template,
            playerSwordTrailFx = CombatEffects.SwordTrail,
            playerSwordTrailFxLarge = CombatEffects.SwordTrailLarge,
            attackSphere = CombatKit.HeroSphere,
            hitMessage = CombatWidgets.HitNumber,
            hitMassageDestroyTime = 0.8f,
            speechBubbleMessage = SpeechBubbles.Message,
            distanceFromMerchant = 3f,
            lootRing = LootTemplates.LootRing,
            lootRingAnim = LootTemplates.LootRingAnim,
            uiAnimationTemplate = LootHud.FlyingIcon,
            chunkTweenCurve = ChunkBuilder.GroundPop,
            chunkItemsPressureTweenCurve = ChunkBuilder.ItemsPressure,
            chunkItemsHeightTweenCurve = ChunkBuilder.ItemsHeight,
            questMarker = MarkerTemplate.Template,
            questTaskDisplay = TaskPanels.Panel,
            uiGoldAnimCoin = TaskPanels.RewardCoin,
        };
    }

    /// <summary>
    /// The tag also picks the picture: "Amber" loads "Icons/Amber". A new kind therefore needs a
    /// picture under its tag, whereas changing the name alters only displayName.
    /// </summary>
    private static Expandable Kind(string tag, string name) =>
        new() { tag = tag, displayName = name, icon = Pictures.Get("Icons/" + tag) };
}
