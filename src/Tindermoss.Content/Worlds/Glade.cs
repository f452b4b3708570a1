using System.Numerics;

namespace Tindermoss.Content.Worlds;

/// <summary>An open patch of ground and nothing more, to let the path reach a landmark or a view.</summary>
public sealed class Glade(Vector2 center, float radius) : ISite
{
    public void Shape(Land land) => land.Region.Clearing(center, radius);

    public void Place(Land land)
    {
    }
}
