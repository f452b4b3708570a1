using System.Numerics;

namespace Tindermoss.Content.Worlds;

/// <summary>What a published place of a world is for.</summary>
public enum PlaceKind
{
    Start,
    SavePoint,
    Village,
    Fountain,
    Gate,
    ClearableZone,
    DangerZone,
    BossZone,
    Chest,
    Booster,
    Building,
    Mine,
    Camp,
    Bridge,
    WorldGate,
    Landmark,
    Chunk,
    Barrack,
    Merchant,
    LockedArea,
    SecretPath,
    Arrival,
}

/// <summary>
/// A place the rules need, as published by a world's map: a unique name (also the path of its anchor under
/// "Anchors"), what it is, where it stands on the ground, and for zones the size of the box enemies spawn in.
/// <see cref="Number"/> is the save point's number, the booster's kind or the building's trade where one applies.
/// <see cref="Approach"/> is open ground in front of it where the hero stands to use it; for open places, the place itself.
/// </summary>
public sealed record Place(string Name, PlaceKind Kind, Vector3 Position, Vector3 Size, int Number = 0)
{
    public Vector3 Approach { get; init; } = Position;
}
