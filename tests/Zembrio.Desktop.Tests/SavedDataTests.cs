/*
 * Tests what the game keeps in its data folder: the JSON values, the log, and the lock that shuts
 * out a second copy. Most tests put a file or the folder into some state, act through one
 * FilePreferences and read back through a new one, which knows only what has reached the disk. All
 * of these share one open DataFolder, since opening the same path twice is refused. Problems are
 * reported to the errors writer, so the number of its lines shows what was reported and how often.
 */
using System.Text;
using Zembrio.Desktop.Storage;

namespace Zembrio.Desktop.Tests;

public sealed class SavedDataTests : IDisposable
{
    private readonly TemporaryFolder home = new();
    private readonly StringWriter errors = new();
    private readonly DataFolder folder;

    public SavedDataTests()
    {
        // No part of this path exists yet, so each test also relies on the missing folders being
        // made.
        folder = DataFolder.Open(home.PathOf("not/yet/there"), errors);
    }

    public static TheoryData<string> UnusableMembers =>
    [
        """ "odd": "7" """,
        """ "odd": 7.5 """,
        """ "odd": 2147483648 """,
        """ "odd": 99999999999999999999999 """,
        """ "odd": null """,
        """ "odd": { "record": 1 } """,
        """ "odd": "\ud800" """,
        """ "\ud800": 1 """,
        "\"odd\": \"\u00ff\u00fe\"",
        "\"\u00ff\": 1",
        """ "record": 1 """,
        $"\"odd\": {new string('[', 100)}{new string(']', 100)}",
    ];

    private string FilePath => folder.PathOf("preferences.json");

    private string LogPath => folder.PathOf("developer.log");

    private string[] ErrorLines => errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        folder.Dispose();
        home.Dispose();
    }

    [Fact]
    public void Values_are_on_disk_as_soon_as_they_are_set()
    {
        var preferences = new FilePreferences(folder);
        preferences.SetInts(("record", -9800), ("jokers", 101));
        preferences.SetString("date", "boş \"İ\"\n");
        new ValueFile(folder, "other.json").SetNumbers(("large", long.MaxValue));

        // Nothing was closed or flushed before, so the new reader finds only what the setters
        // wrote themselves.
        var restarted = new FilePreferences(folder);
        Assert.Equal((-9800, 101), (restarted.GetInt("record", 0), restarted.GetInt("jokers", 0)));
        Assert.Equal("boş \"İ\"\n", restarted.GetString("date", ""));
        // A number is no string, so the fallback comes back instead of its digits.
        Assert.Equal("fallback", restarted.GetString("record", "fallback"));
        Assert.Equal(long.MaxValue, new ValueFile(folder, "other.json").GetNumber("large"));
        Assert.Empty(ErrorLines);
    }

    [Fact]
    public void An_unchanged_value_costs_no_write_and_no_garbage()
    {
        var preferences = new FilePreferences(folder);
        void Store()
        {
            preferences.SetInts(("record", 5), ("jokers", 2));
            preferences.SetString("date", "today");
        }

        // Makes the one real write, and gets one-time allocations out of the way before the count
        // starts.
        Store();
        // Serves as a probe: any further write would bring the file back.
        File.Delete(FilePath);

        // Counts the bytes allocated on this thread, so even an array made for the arguments would
        // show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Store();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(File.Exists(FilePath));
    }

    [Theory]
    [MemberData(nameof(UnusableMembers))]
    public void An_unusable_value_reads_as_its_default_and_costs_no_other(string member)
    {
        // Latin-1 turns each character into the byte of that number: a byte order mark first, and invalid UTF-8.
        File.WriteAllText(FilePath, $"\u00ef\u00bb\u00bf{{ {member}, \"record\": 4200 }}", Encoding.Latin1);

        var preferences = new FilePreferences(folder);
        Assert.Equal(-1, preferences.GetInt("odd", -1));
        // A new value makes the file be written again, and the record has to come through that
        // next to its bad neighbour.
        preferences.SetInts(("jokers", 3));

        Assert.Equal(4200, new FilePreferences(folder).GetInt("record", 0));
        Assert.Empty(ErrorLines);
    }

    /// <summary>
    /// Here the whole text is no JSON object, so no single value can be saved from it, unlike with
    /// one bad member.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("""{ "record": 42""")]
    [InlineData("""{ "record": 42 } }""")]
    public void A_damaged_file_is_set_aside_next_to_earlier_ones(string damaged)
    {
        // The first number is taken, so the damaged file must get the next one and leave this
        // content alone.
        File.WriteAllText(FilePath + ".damaged-1", "earlier");
        File.WriteAllText(FilePath, damaged);

        var preferences = new FilePreferences(folder);
        Assert.Equal(-1, preferences.GetInt("record", -1));
        preferences.SetInts(("record", 7));

        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged-2"));
        Assert.Equal(7, new FilePreferences(folder).GetInt("record", 0));
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_never_overwritten()
    {
        new FilePreferences(folder).SetInts(("record", 4200));
        FilePreferences preferences;
        // While this handle is open, .NET refuses to open the file a second time, so the
        // constructor below cannot read it.
        using (File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            preferences = new FilePreferences(folder);
        }

        // The file is free again, but this instance never saw its content. Writing would replace
        // 4200 with 100, so the new value stays in memory.
        preferences.SetInts(("record", 100));

        Assert.Equal(100, preferences.GetInt("record", 0));
        Assert.Equal(4200, new FilePreferences(folder).GetInt("record", 0));
        Assert.Single(ErrorLines);
    }

    [Fact]
    public void A_full_disk_is_reported_once_spares_the_old_file_and_is_tried_again()
    {
        var preferences = new FilePreferences(folder);
        preferences.SetInts(("record", 1));
        // Every write to /dev/full fails for lack of space. Saves go to this temporary name first,
        // which is why the old file keeps its 1.
        File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full");
        File.CreateSymbolicLink(LogPath, "/dev/full");
        using var log = new FileLog(folder);

        preferences.SetInts(("record", 2));
        preferences.SetInts(("record", 3));
        log.Write("lost");

        Assert.Equal(3, preferences.GetInt("record", 0));
        Assert.Equal(1, new FilePreferences(folder).GetInt("record", 0));
        // Two failed saves and a failed log line together make one report.
        Assert.Contains("No space left", Assert.Single(ErrorLines), StringComparison.Ordinal);

        File.Delete(FilePath + ".tmp");
        // Sets another key, yet the save also brings the 3 to disk that had been held in memory.
        preferences.SetInts(("jokers", 1));
        Assert.Equal(3, new FilePreferences(folder).GetInt("record", 0));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_made_and_locked_once_it_can()
    {
        // A plain file stands where a folder is needed, so the data folder cannot be made below
        // it.
        File.WriteAllText(home.PathOf("obstacle"), "");
        using var blocked = DataFolder.Open(home.PathOf("obstacle/data"), errors);
        using var log = new FileLog(blocked);
        var preferences = new FilePreferences(blocked);
        preferences.SetInts(("record", 1));
        // The log and the preferences both met the obstacle, but it is reported once.
        Assert.Single(ErrorLines);

        File.Delete(home.PathOf("obstacle"));
        // Saving tries the folder again and also writes the record set while it was blocked.
        preferences.SetInts(("jokers", 2));

        Assert.Equal(1, new FilePreferences(blocked).GetInt("record", 0));
        // The lock must have been taken late too, or a second copy could now get in.
        Assert.Throws<FolderInUseException>(() => DataFolder.Open(blocked.Path, errors));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_quit()
    {
        var refusal = Assert.Throws<FolderInUseException>(() => DataFolder.Open(folder.Path, errors));
        Assert.Contains(folder.Path, refusal.Message, StringComparison.Ordinal);

        folder.Dispose();
        // Succeeds only if disposing of the first folder has released its lock.
        DataFolder.Open(folder.Path, errors).Dispose();
        Assert.Empty(ErrorLines);
    }

    [Fact]
    public void The_log_begins_anew_and_has_every_threads_lines_at_once()
    {
        File.WriteAllText(LogPath, "the last run\n");
        using var log = new FileLog(folder);
        Assert.Empty(File.ReadAllText(LogPath));

        // The threads finish in any order, so both sides are sorted; a lost, torn or mixed line
        // would still differ. The log is open while it is read, so no line may wait for its
        // disposal.
        string[] lines = [.. Enumerable.Range(0, 500).Select(number => $"şık {number}")];
        Parallel.ForEach(lines, log.Write);

        Assert.Equal(lines.Order(), File.ReadAllLines(LogPath).Order());
    }
}
