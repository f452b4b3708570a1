using System.Numerics;

namespace Tindermoss.Game.Merge;

/// <summary>Asks for a random merge item to drop as a ring at a point of the world.</summary>
public struct MergeItemSpawnRequest
{
    public Vector3 position;
}

/// <summary>The item a merge ring on the ground carries.</summary>
public struct MergeLootComponent
{
    public MergeItem value;
}
