using System.Collections.Concurrent;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Art;

/// <summary>The game's SVG pictures, embedded under Pictures/ and looked up by their path without the ending.</summary>
public static class Pictures
{
    private static readonly ConcurrentDictionary<string, Sprite> loaded = new();

    /// <summary>The picture at a path such as "Logo/Marrowgate"; a missing one is a build fault, so it throws.</summary>
    public static Sprite Get(string path) => loaded.GetOrAdd(path, static p =>
    {
        var name = $"Pictures/{p}.svg";
        using var stream = typeof(Pictures).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"No picture {name} is embedded.");
        using var reader = new StreamReader(stream);
        return new Sprite(p, reader.ReadToEnd());
    });

    /// <summary>Every embedded picture's path, for the picture sheets.</summary>
    public static IEnumerable<string> All() =>
        typeof(Pictures).Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith("Pictures/", StringComparison.Ordinal) && n.EndsWith(".svg", StringComparison.Ordinal))
            .Select(n => n["Pictures/".Length..^".svg".Length])
            .Order(StringComparer.Ordinal);
}
