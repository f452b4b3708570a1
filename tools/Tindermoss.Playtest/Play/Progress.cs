using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Progress;

namespace Tindermoss.Playtest.Play;

/// <summary>What a relaunch must keep: the gold, the cleared zones, the opened chests, and the hero's start point.</summary>
internal sealed record Progress(int Gold, string[] Cleared, string[] OpenedChests, string[] ClosedChests, string StartPoint, Vector3 Hero)
{
    // The hero is set down on the ground near his point, a step off it if it lies on an obstacle.
    private const float StartTolerance = 2.5f;

    public static Progress Read(Sight sight)
    {
        var cleared = sight.Zones.Where(z => z.Cleared).ToArray();
        var furthest = cleared.Where(z => z.SpawnPoint > 0).Select(z => z.SpawnPoint).DefaultIfEmpty(0).Max();
        return new Progress(
            ProgressionData.GetMainExpandable,
            [.. cleared.Select(z => z.Name)],
            [.. sight.OpenedChests],
            [.. sight.ClosedChests.Select(c => c.SceneObject.Name)],
            furthest > 0 ? $"SpawnPoint{furthest}" : "StartPosition",
            sight.HeroPosition);
    }

    /// <summary>What the later reading lost or got wrong, in words; empty when all held.</summary>
    public string Differences(Progress after)
    {
        var wrong = new List<string>();
        if (after.Gold != Gold) wrong.Add($"the purse holds {after.Gold} gold, not {Gold}");
        if (Cleared.Except(after.Cleared).ToArray() is { Length: > 0 } uncleared) wrong.Add($"{string.Join(", ", uncleared)} no longer cleared");
        // An opened chest is gone for good, so after a relaunch it must not stand closed.
        if (OpenedChests.Intersect(after.ClosedChests).ToArray() is { Length: > 0 } closed) wrong.Add($"{string.Join(", ", closed)} closed again");
        var point = Runtime.ActiveScene.FindObject(StartPoint)?.Transform.Position;
        if (point is null) wrong.Add($"the scene has no {StartPoint}");
        else if (Vector3.Distance(Flat(point.Value), Flat(after.Hero)) > StartTolerance)
            wrong.Add($"the hero starts at {after.Hero}, not at {StartPoint} {point.Value}");
        return string.Join("; ", wrong);
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
