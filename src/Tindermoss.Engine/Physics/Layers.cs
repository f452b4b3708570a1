using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Physics;

/// <summary>Named object layers: layer 0 is "Default", others are numbered as they are first named.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Everything = ~0;

    private static readonly string?[] names = new string?[Count];

    static Layers()
    {
        Statics.Register(Reset);
        Reset();
    }

    /// <summary>The number of the named layer, giving the name the next free number the first time.</summary>
    public static int Named(string name)
    {
        for (var i = 0; i < Count; i++)
        {
            if (names[i] == name) return i;
        }
        for (var i = 1; i < Count; i++)
        {
            if (names[i] is not null) continue;
            names[i] = name;
            return i;
        }
        throw new InvalidOperationException($"No layer is left for {name}: all {Count} are named.");
    }

    public static string NameOf(int layer) => layer is >= 0 and < Count ? names[layer] ?? $"Layer {layer}" : $"Layer {layer}";

    /// <summary>A mask with a bit for each named layer.</summary>
    public static int Mask(params ReadOnlySpan<string> layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames) mask |= 1 << Named(name);
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    public static void SetLayer(this SceneObject obj, string name) => obj.Layer = Named(name);

    private static void Reset()
    {
        Array.Clear(names);
        names[0] = "Default";
    }
}
