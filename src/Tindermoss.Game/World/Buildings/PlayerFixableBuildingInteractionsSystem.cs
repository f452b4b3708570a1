/*
 * Routes each building the hero has walked into by its state. A fixed FixableBuildingViewModel
 * runs its own interaction directly, while an unfixed object, or a fixed one of another type, is
 * posted as an ObjectIsFixing message. Nothing is handled until a hero exists.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Buildings;

/// <summary>The hero walked into a payable object: a finished building does its thing, anything else starts a payment.</summary>
public sealed class PlayerFixableBuildingInteractionsSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<PlayerUnitTag> heroFilter = null!;
    [Inject] private readonly Filter<FixableObjectInteractionStart> startFilter = null!;

    private Entity hero;

    public void Run()
    {
        // The kept hero is looked up again only when it is not alive, as after his entity is
        // destroyed.
        if (!hero.IsAlive)
        {
            if (heroFilter.IsEmpty) return;
            hero = heroFilter.First();
        }
        foreach (var entity in startFilter)
        {
            var fixable = entity.Get<FixableObjectInteractionStart>().fixableBuilding;
            if (fixable.IsFixed && fixable is FixableBuildingViewModel building) building.BuildingFixedInteraction();
            else world.SendMessage(new ObjectIsFixing { viewModel = fixable });
        }
    }
}
