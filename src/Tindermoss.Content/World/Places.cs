using System.Numerics;
using Tindermoss.Content.Worlds;

namespace Tindermoss.Content.World;

/// <summary>Looks up a world's published places by name, failing loudly on a name the map does not publish.</summary>
public static class Places
{
    public static Place Named(IReadOnlyList<Place> places, string name) =>
        places.FirstOrDefault(p => p.Name == name) ?? throw new InvalidOperationException($"The map publishes no place {name}.");

    /// <summary>Where a hero from the last world's gate steps out: in front of each arrival place, by its name.</summary>
    public static IReadOnlyList<(string Name, Vector3 Position)> Arrivals(IReadOnlyList<Place> places) =>
        [.. places.Where(p => p.Kind == PlaceKind.Arrival).Select(p => (p.Name, p.Approach))];
}
