using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Frame.Extensions;

/// <summary>A random value of an enumeration, from the rules' generator.</summary>
public static class EnumRandom
{
    public static T GetFrom<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[GameRandom.Rules.Range(0, values.Length)];
    }
}

/// <summary>Shuffles a list in place.</summary>
public static class ShuffleListExt
{
    public static void Shuffle<T>(this IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var j = GameRandom.Rules.Range(0, n);
            n--;
            (list[j], list[n]) = (list[n], list[j]);
        }
    }
}

/// <summary>A random element of a list.</summary>
public static class ListExtension
{
    public static T? Random<T>(this IList<T> list) => list.Count == 0 ? default : list[GameRandom.Rules.Range(0, list.Count)];
}

/// <summary>Random points inside a box volume placed in the scene.</summary>
public static class ColliderExt
{
    /// <summary>A point in the box's own space, then placed by the transform; on the bottom face when height is ignored.</summary>
    public static Vector3 GetRandomPointInsideCollider(Transform placement, Vector3 center, Vector3 size, bool ignoreHeight)
    {
        var random = GameRandom.Rules;
        var x = random.Range(-size.X / 2f, size.X / 2f);
        var y = ignoreHeight ? -size.Y / 2f : random.Range(-size.Y / 2f, size.Y / 2f);
        var z = random.Range(-size.Z / 2f, size.Z / 2f);
        return placement.TransformPoint(new Vector3(x, y, z) + center);
    }
}
