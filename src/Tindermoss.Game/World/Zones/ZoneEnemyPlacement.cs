using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Frame.Extensions;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Game.Zones;

/// <summary>Finds a spot on walkable ground in a zone's box and asks for one of its enemies there.</summary>
public static class ZoneEnemyPlacement
{
    public const int Tries = 12;
    public const float GroundReach = 0.5f;
    // Sampling pauses a frame after every few tries, so a big fill spreads its searches over frames.
    private const int TriesPerFrame = 4;

    public static async Sequence Place(World world, string zoneTag, UnitBlueprint[] units, BoxVolume area)
    {
        var point = Vector3.Zero;
        for (var attempt = 1; attempt <= Tries; attempt++)
        {
            point = ColliderExt.GetRandomPointInsideCollider(area.Transform, area.Offset, area.Size, true);
            var onGround = WalkableLand.Sample(point, GroundReach, out _);
            if (attempt % TriesPerFrame == 0) await Wait.NextFrame();
            if (world.IsDestroyed) return;
            if (onGround) break;
        }
        var unit = units.Random()!;
        world.SendMessage(new UnitSpawnFromZoneRequest { spawnZoneTag = zoneTag, unit = unit, spawnPosition = point });
    }
}
