using System.Numerics;
using Tindermoss.Content.Models;

namespace Tindermoss.Content.Worlds;

/// <summary>A gold chest in a nook of its own off the path, published as a chest.</summary>
public sealed class Chest(string name, Vector2 at, float yaw = 0f) : ISite
{
    private const float Nook = 3.5f;

    public void Shape(Land land)
    {
        land.Region.Clearing(at, Nook);
        land.KeepClear(at, 1.2f);
    }

    public void Place(Land land)
    {
        land.Publish(name, PlaceKind.Chest, land.On(at), approach: Land.InFront(at, yaw, 1.6f));
        land.Put(Models.Loot.GoldChest, land.Holder(name), at, yaw);
    }
}

/// <summary>A booster on its glowing base in a small clearing, published with its kind as the number.</summary>
public sealed class Booster(string name, BoosterKind kind, Vector2 at) : ISite
{
    private const float Nook = 3f;

    public void Shape(Land land)
    {
        land.Region.Clearing(at, Nook);
        land.KeepClear(at, 1.2f);
    }

    public void Place(Land land)
    {
        land.Publish(name, PlaceKind.Booster, land.On(at), number: (int)kind);
        land.Put((p, _) => Boosters.Booster(p, kind), land.Holder(name), at, 0f);
    }
}
