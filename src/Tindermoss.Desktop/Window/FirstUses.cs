namespace Tindermoss.Desktop.Window;

/// <summary>Counts the costly first uses of things (a mesh uploaded, a picture painted, a batch built) since last asked, to explain a slow picture.</summary>
public static class FirstUses
{
    private static readonly Dictionary<string, int> counts = [];

    public static void Note(string kind) => counts[kind] = counts.GetValueOrDefault(kind) + 1;

    /// <summary>The counts since the last call, as "kind count" pairs, and starts counting afresh.</summary>
    public static string Take()
    {
        if (counts.Count == 0) return "";
        var said = string.Join(' ', counts.Select(c => $"{c.Key}={c.Value}"));
        counts.Clear();
        return said;
    }
}
