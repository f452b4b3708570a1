using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Tests.Content;

/// <summary>
/// The table keys the world check knows play to read; whatever else the table holds must be kept on purpose, so a
/// row no one reads is seen. A key play asks for and lacks is logged as an error, which fails the game host at once.
/// </summary>
internal static class TableReads
{
    private static readonly HashSet<string> read = [];
    private static readonly Dictionary<string, float> table = [];

    public static void Start()
    {
        read.Clear();
        table.Clear();
    }

    public static void Note(string key) => read.Add(key);

    /// <summary>Takes the loaded table's rows, while a game is running, to compare with the reads at the end.</summary>
    public static void TakeTable()
    {
        foreach (var (key, value) in TableLoader.GetData().Parameters) table[key] = value;
    }

    /// <summary>Keys of the table that nothing reads and that are not kept on purpose.</summary>
    public static IEnumerable<string> Unread() =>
        table.Keys.Where(k => !read.Contains(k) && !KeptOnPurpose(k)).Order(StringComparer.Ordinal);

    /// <summary>
    /// A sheet is a grid, so a row has a cell under every column of its sheet, used or not: a cell left at nought under
    /// a column that other rows are read by is kept on purpose. Any other unread number is a tuning no one sees.
    /// </summary>
    private static bool KeptOnPurpose(string key) => table[key] == 0f && read.Any(r => Column(r) == Column(key));

    private static string Column(string key) => key[(key.LastIndexOf('_') + 1)..];
}
