using System.Numerics;
using Tindermoss.Content.Models;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// A bridge across a channel along z, its two banks levelled to the same height so the deck meets both, broken
/// until the quest mends it. Published as "{name}" over the water, with the span as its size.
/// </summary>
public sealed class RiverCrossing(string name, Vector2 at, float length) : ISite
{
    private const float BankRadius = 3.5f;
    private float deck;

    public void Shape(Land land)
    {
        var south = at - new Vector2(0, length / 2f);
        var north = at + new Vector2(0, length / 2f);
        deck = (land.Shore.RawHeight(south.X, south.Y) + land.Shore.RawHeight(north.X, north.Y)) / 2f;
        land.Shore.Level(south, BankRadius, deck).Level(north, BankRadius, deck);
    }

    public void Place(Land land)
    {
        land.Publish(name, PlaceKind.Bridge, new Vector3(at.X, deck, at.Y), new Vector3(Landmarks.BridgeWidth, 2f, length));
        var holder = land.Holder(name);
        if (holder is null) return;
        var bridge = Landmarks.Bridge(holder, land.Seed, length);
        bridge.Transform.LocalPosition = new Vector3(at.X, deck, at.Y);
    }
}
