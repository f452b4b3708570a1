/*
 * Wires the merge lesson into a scene whose HUD, bag, shop and merchants already stand. Build
 * looks these up first and throws when the bag, the shop or a named object is missing, before it
 * creates anything. One Quest object is then shared by two behaviours on a new holder, one that
 * runs the lesson's steps and one that starts it on a merchant's sale, and is returned to the
 * caller.
 */
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.MergeTutorial;

namespace Tindermoss.Content.World;

/// <summary>
/// The highlands' merge lesson, begun by the merchant's first sale: two armors and two shields bought, merged into
/// one of each, and worn.
/// </summary>
public static class MergeTutorialBuilder
{
    public const string QuestId = "Brindle_MergeTutorial";

    /// <summary>The lesson's purchases, in order, as families and levels of the catalogue.</summary>
    private static readonly EquipmentType[] Purchases = [EquipmentType.Armor, EquipmentType.Armor, EquipmentType.Shield, EquipmentType.Shield];

    public static Quest Build(SceneObject hud)
    {
        var scene = hud.Scene;
        var bag = scene.Find<MergeItemsInventory>(includeInactive: true) ?? throw new InvalidOperationException("The scene has no merge bag.");
        var shop = scene.Find<MergeShop>(includeInactive: true) ?? throw new InvalidOperationException("The scene has no merge shop.");
        var window = Named(scene, "BagWindow");
        var open = Named(scene, "BagButton").GetBehaviour<Button>()!;
        var exit = Named(scene, "BagCloseButton").GetBehaviour<Button>()!;
        var panel = window.Transform.Find("Panel")!.Owner.GetBehaviour<Widget>()!;

        var quest = new Quest { id = QuestId, mainQuest = true };
        var holder = new SceneObject("MergeTutorial");
        holder.AddBehaviour<MergeTutorialQuest>(q =>
        {
            q.quest = quest;
            q.mergeButton = open;
            q.exitButton = exit;
            q.bagWindow = window;
            q.openButtonFinger = MergeTutorialHands.OnButton(open, "OpenFinger");
            q.buyButtonFinger = MergeTutorialHands.OnButton(shop.BuyButton, "BuyFinger");
            q.exitButtonFinger = MergeTutorialHands.OnButton(exit, "ExitFinger");
            q.dragAnimationFinger = MergeTutorialHands.Dragging(panel);
            // Keeps the order of Purchases, giving the first armor twice and then the first shield
            // twice, so each pair is the same item and can merge.
            q.itemRandomnessIntervention = [.. Purchases.Select(kind => FirstOf(bag.itemsCollection, kind))];
            q.mergeCells = bag;
            q.mergeShop = shop;
        });
        holder.AddBehaviour<QuestStartOnMerchantSale>(s =>
        {
            s.quest = quest;
            // The list is filled once, here, so a merchant added to the scene later is not in it.
            s.merchants = [.. scene.AllObjects().Select(o => o.GetBehaviour<MerchantCosts>()).OfType<MerchantCosts>()];
        });
        return quest;
    }

    /// <summary>
    /// Takes the first item listed under the first entry of that family, so the catalogue's order
    /// decides which one the lesson uses; a missing or empty family throws.
    /// </summary>
    private static MergeItem FirstOf(MergeItemsCollection catalogue, EquipmentType kind) =>
        catalogue.types.FirstOrDefault(t => t.type == kind)?.typedItems.FirstOrDefault()
        ?? throw new InvalidOperationException($"The merge catalogue has no {kind}.");

    private static SceneObject Named(Scene scene, string name) =>
        scene.FindObject(name) ?? throw new InvalidOperationException($"The scene has no {name}.");
}
