using Tindermoss.Content.Models;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>The models a world's villages are built from, so another world swaps in its own houses and props; the coast's are the default.</summary>
public sealed record VillageKit(
    Func<Transform?, int, HouseShape, Roof, SceneObject> House,
    Func<Transform?, int, SceneObject> Fountain,
    Func<Transform?, int, SceneObject> Well,
    Func<Transform?, int, SceneObject> Stall,
    Func<Transform?, int, SceneObject> Lamp,
    Func<Transform?, int, SceneObject> Gate,
    Func<Transform?, int, SceneObject> Palisade)
{
    public static readonly VillageKit Coast = new(Houses.House, VillageProps.Fountain, VillageProps.Well, VillageProps.MarketStall,
        VillageProps.LampPost, Palisades.Gate, Palisades.Run);
}
