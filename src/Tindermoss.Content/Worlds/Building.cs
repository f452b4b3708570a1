using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>A single building, camp or landmark in its own small clearing, published under its name.</summary>
public sealed class Building(string name, PlaceKind kind, Vector2 at, float yaw, Func<Transform?, int, SceneObject> build,
    float clearing = 6f, int number = 0, bool priced = false, float front = 3f) : ISite
{
    private const float SignDistance = 3.6f;
    private const float SignAside = 1.8f;

    public void Shape(Land land)
    {
        if (clearing <= 0f) return;
        land.Region.Clearing(at, clearing);
        land.Shore.Level(at, clearing * 0.7f);
        land.KeepClear(at, clearing * 0.6f);
    }

    public void Place(Land land) => Put(land, land.Holder(name), name, kind, at, yaw, build, number, priced, front);

    /// <summary>Sets the model and publishes it; a priced building gets its price sign out in front.</summary>
    public static void Put(Land land, Transform? holder, string name, PlaceKind kind, Vector2 at, float yaw,
        Func<Transform?, int, SceneObject> build, int number, bool priced, float front = 3f)
    {
        land.Publish(name, kind, land.On(at), number: number, approach: Land.InFront(at, yaw, front));
        land.Put(build, holder, at, yaw, name.Length);
        if (!priced) return;
        var a = yaw * MathF.PI / 180f;
        var sign = Land.InFront(at, yaw, SignDistance) + new Vector2(MathF.Cos(a), -MathF.Sin(a)) * SignAside;
        land.Put(VillageProps.PriceSign, holder, sign, yaw);
    }
}
