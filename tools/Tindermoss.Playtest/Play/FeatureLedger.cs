namespace Tindermoss.Playtest.Play;

/// <summary>
/// The features a run ought to meet, grouped by kind (quests, buildings, pickups, boosters, offers, boss attacks),
/// and whether it met each; a feature met before it was expected still counts.
/// </summary>
public sealed class FeatureLedger
{
    public const string Quests = "quests";
    public const string Buildings = "buildings";
    public const string Pickups = "pickups";
    public const string Boosters = "boosters";
    public const string Offers = "offers";
    public const string BossAttacks = "boss attacks";

    private static readonly string[] KindOrder = [Quests, Buildings, Pickups, Boosters, Offers, BossAttacks];

    private readonly Dictionary<string, SortedDictionary<string, bool>> kinds = [];

    public void Expect(string kind, string feature) => Of(kind).TryAdd(feature, false);

    public void Meet(string kind, string feature) => Of(kind)[feature] = true;

    public bool WasMet(string kind, string feature) => kinds.TryGetValue(kind, out var features) && features.GetValueOrDefault(feature);

    /// <summary>Every expected feature the run has not met yet, as "kind: feature".</summary>
    public IReadOnlyList<string> Unmet =>
        [.. Ordered().SelectMany(k => k.features.Where(f => !f.Value).Select(f => $"{k.kind}: {f.Key}"))];

    /// <summary>The closing list: per kind, what was met and what was not.</summary>
    public IEnumerable<string> Lines()
    {
        foreach (var (kind, features) in Ordered())
        {
            var met = features.Where(f => f.Value).Select(f => f.Key).ToList();
            var unmet = features.Where(f => !f.Value).Select(f => f.Key).ToList();
            yield return $"{kind}: {met.Count} of {features.Count} met";
            if (met.Count > 0) yield return "  met: " + string.Join(", ", met);
            if (unmet.Count > 0) yield return "  NOT met: " + string.Join(", ", unmet);
        }
    }

    private IEnumerable<(string kind, SortedDictionary<string, bool> features)> Ordered() =>
        kinds.OrderBy(k => Array.IndexOf(KindOrder, k.Key) is var i and >= 0 ? i : KindOrder.Length).ThenBy(k => k.Key, StringComparer.Ordinal)
            .Select(k => (k.Key, k.Value));

    private SortedDictionary<string, bool> Of(string kind)
    {
        if (!kinds.TryGetValue(kind, out var features)) kinds[kind] = features = new SortedDictionary<string, bool>(StringComparer.Ordinal);
        return features;
    }
}
