using Tindermoss.Engine.Sequences;

namespace Tindermoss.Engine.Resources;

/// <summary>
/// Assets and text assets built into the game, found by name. Content fills it at launch; every load builds a fresh
/// instance, so whoever keeps one owns it and the registered original never changes.
/// </summary>
public static class BuiltinResources
{
    private static readonly Dictionary<string, Func<object>> assets = [];
    private static readonly Dictionary<string, Func<string>> texts = [];

    static BuiltinResources() => Statics.Register(Clear);

    /// <summary>Registers an asset under a name; a later registration of the same name replaces it.</summary>
    public static void Register<T>(string name, Func<T> build) where T : class => assets[name] = build;

    /// <summary>Registers a text asset under a name.</summary>
    public static void RegisterText(string name, Func<string> read) => texts[name] = read;

    /// <summary>A new instance of the named asset, or nothing when no asset of that name and type is built in.</summary>
    public static T? Load<T>(string name) where T : class =>
        assets.TryGetValue(name, out var build) ? build() as T : null;

    /// <summary>Reads a text asset; the result arrives on the next frame, as a load from storage would.</summary>
    public static async Sequence<string?> LoadTextAsync(string name)
    {
        var found = texts.TryGetValue(name, out var read) ? read() : null;
        await Wait.NextFrame();
        return found;
    }

    public static void Clear()
    {
        assets.Clear();
        texts.Clear();
    }
}
