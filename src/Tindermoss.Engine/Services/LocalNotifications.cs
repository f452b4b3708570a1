/*
 * Keeps reminders in a book that is held in memory and, given a folder, mirrored to a JSON file.
 * The constructor loads the book, and each change to its entries rewrites the whole file. An entry
 * starts as scheduled, turns delivered when DeliverDue finds its time has come, and leaves the
 * book only when cancelled in the matching state. Nothing here runs on a timer, so reminders fall
 * due only when DeliverDue is called.
 */
using System.Text.Json;
using Tindermoss.Engine.Logging;

namespace Tindermoss.Engine.Services;

/// <summary>
/// Reminders kept in a file beside the save, so they outlive the game. While it runs, the window asks for the ones
/// that fell due, marks them delivered and shows them; without a folder everything stays in memory.
/// </summary>
public sealed class LocalNotifications : INotifications
{
    public const string FileName = "reminders.json";

    private static readonly JsonSerializerOptions json = new() { WriteIndented = true };
    private readonly string? path;
    /// <summary>
    /// Not written to the file, so channels must be registered again in each run.
    /// </summary>
    private readonly Dictionary<string, ReminderChannel> channels = [];
    private Book book = new();

    public LocalNotifications(string? folder = null)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        book = Read();
    }

    public Reminder? OpenedFrom { get; set; }

    /// <summary>Raised for each reminder as it is delivered.</summary>
    public event Action<Reminder>? Delivered;

    public IReadOnlyList<ReminderChannel> Channels => [.. channels.Values];

    public void RegisterChannel(ReminderChannel channel) => channels[channel.Id] = channel;

    public int Send(Reminder reminder, string channelId)
    {
        // LastId is saved with the entries and never lowered by a cancel, so ids are not reused:
        // after 1 and 2, cancelling 2 still makes the next one 3.
        var id = ++book.LastId;
        book.Entries.Add(new Entry { Id = id, Channel = channelId, Title = reminder.Title, Text = reminder.Text, FireTime = reminder.FireTime, Status = ReminderStatus.Scheduled });
        Write();
        return id;
    }

    public ReminderStatus StatusOf(int id) => Find(id)?.Status ?? ReminderStatus.Unknown;

    public void CancelDelivered(int id) => Drop(id, ReminderStatus.Delivered);

    public void CancelScheduled(int id) => Drop(id, ReminderStatus.Scheduled);

    /// <summary>Delivers every scheduled reminder whose time has come, oldest first, and returns them.</summary>
    public IReadOnlyList<Reminder> DeliverDue(DateTime now)
    {
        // ToList takes a snapshot, so a Delivered handler may send or cancel reminders without
        // breaking the loop. A reminder due exactly now is included.
        var due = book.Entries.Where(e => e.Status == ReminderStatus.Scheduled && e.FireTime <= now).OrderBy(e => e.FireTime).ToList();
        if (due.Count == 0) return [];
        var delivered = new List<Reminder>();
        foreach (var entry in due)
        {
            // Set before the event, so a handler that asks for the status already sees Delivered.
            entry.Status = ReminderStatus.Delivered;
            var reminder = new Reminder(entry.Title, entry.Text, entry.FireTime);
            delivered.Add(reminder);
            Delivered?.Invoke(reminder);
        }
        Write();
        return delivered;
    }

    private Entry? Find(int id) => book.Entries.FirstOrDefault(e => e.Id == id);

    private void Drop(int id, ReminderStatus expected)
    {
        // An unknown id, or an entry in the other state, is left alone and nothing is written.
        if (Find(id) is not { } entry || entry.Status != expected) return;
        book.Entries.Remove(entry);
        Write();
    }

    private Book Read()
    {
        if (path is null || !File.Exists(path)) return new Book();
        try
        {
            // A file holding only the JSON word null deserialises to null, hence the fallback.
            return JsonSerializer.Deserialize<Book>(File.ReadAllText(path)) ?? new Book();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // A broken file costs only the pending reminders, never the launch.
            Log.Info($"Reminders: could not read {path}: {e.Message}");
            return new Book();
        }
    }

    private void Write()
    {
        if (path is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temporary = path + ".tmp";
            // Written beside the real file and then moved over it, so a write that fails halfway
            // leaves the previous file whole.
            File.WriteAllText(temporary, JsonSerializer.Serialize(book, json));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, and the next successful write saves it, since each write
            // holds the whole book.
            Log.Info($"Reminders: could not write {path}: {e.Message}");
        }
    }

    private sealed class Book
    {
        public int LastId { get; set; }
        public List<Entry> Entries { get; set; } = [];
    }

    private sealed class Entry
    {
        public int Id { get; set; }
        public string Channel { get; set; } = "";
        public string Title { get; set; } = "";
        public string Text { get; set; } = "";
        public DateTime FireTime { get; set; }
        /// <summary>
        /// Stored as its number, such as 1 for Scheduled, so renumbering the enum would change the
        /// meaning of saved files.
        /// </summary>
        public ReminderStatus Status { get; set; }
    }
}
