using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Merchant;

/// <summary>The merchant's stall as a payable building: once built, each visit offers the hero's stock to its price list.</summary>
public sealed class MerchantInteraction : FixableBuildingViewModel
{
    public MerchantCosts? merchantCosts;

    public override void BuildingFixedInteraction()
    {
        if (merchantCosts is null || !WorldHolder.TryGet(out var world)) return;
        world.SendMessage(new MerchantInteractionEvent { value = merchantCosts });
    }
}
