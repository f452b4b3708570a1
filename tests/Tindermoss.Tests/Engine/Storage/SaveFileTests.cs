/*
 * Exercises Preferences over a FileSaveMedium on a real folder: loading damaged files, falling
 * back to the backup, flushing, and failing to write. The tests place files in a
 * SaveFolderFixture, call Preferences.Open, and then check values, files and the errors that the
 * fixture collected. Opening again on the same folder acts as a restart, as it reads back what was
 * flushed. Preferences is static, so statics are reset before and after a test.
 */
using System.Text;
using Tindermoss.Engine.Storage;

namespace Tindermoss.Tests.Engine.Storage;

[Collection("Runtime")]
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Cut in half this gives the truncated case; the backup tests look for its gold of 7 and its
    /// name.
    /// </summary>
    private const string GoodSave = """{ "version": 1, "ints": { "gold": 7 }, "floats": {}, "texts": { "name": "Knight" } }""";
    private readonly SaveFolderFixture save = new();

    public SaveFileTests() => Tindermoss.Engine.Statics.ResetAll();

    public void Dispose()
    {
        save.Dispose();
        Tindermoss.Engine.Statics.ResetAll();
    }

    /// <summary>
    /// The faults range from bytes that are not text to valid JSON of the wrong shape. The first
    /// value labels the case in test output.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "truncated", Encoding.UTF8.GetBytes(GoodSave[..(GoodSave.Length / 2)]) },
        { "empty", [] },
        { "garbage", [0xff, 0xfe, 0x00, 0x13, 0x88, 0x7f, 0xc3] },
        { "not json", Encoding.UTF8.GetBytes("gold=7") },
        { "an array", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "no version", Encoding.UTF8.GetBytes("""{ "ints": { "gold": 1 } }""") },
        { "a section that is a list", Encoding.UTF8.GetBytes("""{ "version": 1, "ints": [1, 2] }""") },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void An_unreadable_save_is_set_aside_untouched_and_the_backup_is_used(string fault, byte[] contents)
    {
        File.WriteAllText(save.BackupPath, GoodSave);
        File.WriteAllBytes(save.MainPath, contents);

        Preferences.Open(new FileSaveMedium(save.Folder));

        Assert.Equal(7, Preferences.GetInt("gold"));
        var setAside = Assert.Single(save.SetAsideFiles());
        // Compared byte by byte, so the bad file must be kept without being re-encoded.
        Assert.Equal(contents, File.ReadAllBytes(setAside));
        Assert.Contains("backup is used", Assert.Single(save.Errors));

        // Later flushes write a new main file and never touch the copy that was set aside.
        Preferences.SetInt("gold", 8);
        Preferences.Save();
        Preferences.Save();
        Assert.Equal(contents, File.ReadAllBytes(setAside));
        Preferences.Open(new FileSaveMedium(save.Folder));
        Assert.True(Preferences.GetInt("gold") == 8, fault);
    }

    [Fact]
    public void A_second_unreadable_save_is_set_aside_beside_the_first()
    {
        File.WriteAllText(save.MainPath, "first");
        Preferences.Open(new FileSaveMedium(save.Folder));
        File.WriteAllText(save.MainPath, "second");
        // The second bad file needs a name of its own when set aside, or it would overwrite the
        // first.
        Preferences.Open(new FileSaveMedium(save.Folder));

        Assert.Equal(["first", "second"], save.SetAsideFiles().Select(File.ReadAllText).Order());
        Assert.All(save.Errors, e => Assert.Contains("starts afresh", e));
    }

    [Fact]
    public void With_both_copies_unreadable_the_game_starts_afresh_with_one_message()
    {
        File.WriteAllText(save.MainPath, "{");
        File.WriteAllText(save.BackupPath, "}");

        Preferences.Open(new FileSaveMedium(save.Folder));

        Assert.Equal(0, Preferences.Store.Count);
        // Both faults are told in a single message, not one for each file.
        Assert.Contains("nor could its backup", Assert.Single(save.Errors));
    }

    [Fact]
    public void A_backup_without_a_main_file_is_restored()
    {
        File.WriteAllText(save.BackupPath, GoodSave);

        Preferences.Open(new FileSaveMedium(save.Folder));

        Assert.Equal("Knight", Preferences.GetString("name"));
        Assert.Empty(save.Errors);
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default_and_the_rest_still_loads()
    {
        File.WriteAllText(save.MainPath, """
            { "version": 1,
              "ints": { "gold": "lots", "level": 2.5, "keys": 3, "huge": 99999999999 },
              "floats": { "speed": "fast", "volume": 0.5 },
              "texts": { "name": 5, "title": null } }
            """);

        Preferences.Open(new FileSaveMedium(save.Folder));

        // 2.5 is not whole and 99999999999 is beyond the int limit of 2147483647, so both give the
        // default, as the text does.
        Assert.Equal(-1, Preferences.GetInt("gold", -1));
        Assert.Equal(-1, Preferences.GetInt("level", -1));
        Assert.Equal(-1, Preferences.GetInt("huge", -1));
        Assert.Equal(3, Preferences.GetInt("keys"));
        // An int is not converted when read as a float: keys holds 3, yet the default comes back.
        Assert.Equal(-1f, Preferences.GetFloat("keys", -1f));
        Assert.Equal(-1f, Preferences.GetFloat("speed", -1f));
        Assert.Equal(0.5f, Preferences.GetFloat("volume"));
        Assert.Equal("none", Preferences.GetString("name", "none"));
        Assert.Equal("none", Preferences.GetString("title", "none"));
        Assert.Empty(save.Errors);
        // Bad values alone do not make a file unreadable, so it is neither reported nor set aside.
        Assert.Empty(save.SetAsideFiles());
    }

    [Fact]
    public void A_flush_keeps_the_previous_save_as_the_backup_and_leaves_no_temporary_file()
    {
        Preferences.Open(new FileSaveMedium(save.Folder));
        Preferences.SetInt("gold", 1);
        Preferences.Save();
        // The second save turns the first into the backup, so the backup holds 1 and the main file
        // 2.
        Preferences.SetInt("gold", 2);
        Preferences.Save();

        Assert.Equal(["save.backup.json", "save.json"], Directory.GetFiles(save.Folder).Select(Path.GetFileName).Order());
        Assert.True(PreferenceStore.TryParse(File.ReadAllBytes(save.BackupPath), out var backup, out _));
        Assert.Equal(1, backup["gold"].Int);
        Preferences.Open(new FileSaveMedium(save.Folder));
        Assert.Equal(2, Preferences.GetInt("gold"));
    }

    [Fact]
    public void A_reader_never_sees_half_a_save_while_flushes_run()
    {
        Preferences.Open(new FileSaveMedium(save.Folder));
        // At least 80,000 characters of text, to give the reader a better chance of meeting a
        // write halfway.
        for (var i = 0; i < 2000; i++) Preferences.SetString($"quest{i}", new string('x', 40));
        // The file must exist before the reader starts, because a missing file counts as torn.
        Preferences.Save();

        var torn = 0;
        var reads = 0;
        using var stop = new CancellationTokenSource();
        var reader = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                byte[] bytes;
                try
                {
                    bytes = File.ReadAllBytes(save.MainPath);
                }
                catch (FileNotFoundException)
                {
                    // A moment with no main file is as bad as half a file: the replacement must
                    // leave no gap.
                    torn++;
                    continue;
                }
                reads++;
                if (!PreferenceStore.TryParse(bytes, out _, out _)) torn++;
            }
        });
        reader.Start();
        for (var i = 0; i < 60; i++)
        {
            Preferences.SetInt("gold", i);
            Preferences.Save();
        }
        stop.Cancel();
        // The counters are plain ints shared with the reader thread, so they are read after it has
        // ended.
        reader.Join();

        // Without a single read, zero torn files would prove nothing.
        Assert.True(reads > 0);
        Assert.Equal(0, torn);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_message_and_the_game_plays_on()
    {
        // Root may write anywhere, so the folder is made impossible: its parent is a regular file.
        var blocker = Path.Combine(save.Root, "not-a-folder");
        File.WriteAllText(blocker, "");
        var folder = Path.Combine(blocker, "Tindermoss");

        Preferences.Open(new FileSaveMedium(folder));
        for (var i = 0; i < 5; i++)
        {
            Preferences.SetInt("gold", i);
            Preferences.Save();
        }

        // Values in memory keep working: the last of 0 to 4 is read back although none reached the
        // disk.
        Assert.Equal(4, Preferences.GetInt("gold"));
        var message = Assert.Single(save.Errors);
        Assert.Contains("cannot be saved", message);
        Assert.Contains(folder, message);
    }

    [Fact]
    public void A_full_disk_leaves_the_last_whole_save_in_place_and_says_so_once()
    {
        // The file being written is sent to the device that is always full, so the disk runs out mid-flush.
        if (!File.Exists("/dev/full")) return;
        File.WriteAllText(save.MainPath, GoodSave);
        // The flush writes to this name first, so the link makes the write fail before the main
        // file is replaced.
        File.CreateSymbolicLink(Path.Combine(save.Folder, "save.json.writing"), "/dev/full");

        Preferences.Open(new FileSaveMedium(save.Folder));
        for (var i = 0; i < 3; i++)
        {
            Preferences.SetInt("gold", 100 + i);
            Preferences.Save();
        }

        Assert.Contains("cannot be saved", Assert.Single(save.Errors));
        Assert.Equal(GoodSave, File.ReadAllText(save.MainPath));
        Assert.Equal(102, Preferences.GetInt("gold"));
    }
}
