namespace Zembrio.Desktop.Storage;

/// <summary>
/// Numbers and texts by key, on disk from the moment they are set. When the disk fails they live on in memory, and
/// the next change saves them all. For use by one thread.
/// </summary>
internal sealed class ValueFile
{
    private readonly DataFolder folder;
    private readonly string path;
    private readonly Dictionary<string, object> values = [];

    // A file that could not be read may hold better records than this run's, so this run never replaces it.
    private readonly bool unreadable;
    private bool damagedFileInPlace;

    public ValueFile(DataFolder folder, string fileName)
    {
        this.folder = folder;
        path = folder.PathOf(fileName);
        try
        {
            var stored = Read(path);
            values = stored ?? values;
            damagedFileInPlace = stored is null;
            SetDamagedFileAside();
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            unreadable = !damagedFileInPlace;
            folder.ReportFault(fault);
        }
    }

    public IEnumerable<string> Keys => values.Keys;

    public long? GetNumber(string key) => values.GetValueOrDefault(key) is long number ? number : null;

    public string? GetText(string key) => values.GetValueOrDefault(key) as string;

    /// <summary>Stores the numbers as one change: after a crash either all of them are there or none is.</summary>
    public void SetNumbers(params ReadOnlySpan<(string Key, long Value)> numbers)
    {
        bool changed = false;
        foreach (var (key, number) in numbers)
        {
            if (GetNumber(key) != number)
            {
                values[key] = number;
                changed = true;
            }
        }

        if (changed)
        {
            Save();
        }
    }

    public void SetText(string key, string text)
    {
        if (GetText(key) != text)
        {
            values[key] = text;
            Save();
        }
    }

    private static Dictionary<string, object>? Read(string path)
    {
        try
        {
            return FlatJson.Parse(File.ReadAllBytes(path));
        }
        catch (IOException absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
    }

    private void Save()
    {
        if (unreadable)
        {
            return;
        }

        try
        {
            folder.Claim();
            SetDamagedFileAside();
            DurableFile.Replace(path, FlatJson.Format(values));
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            folder.ReportFault(fault);
        }
    }

    private void SetDamagedFileAside()
    {
        if (!damagedFileInPlace)
        {
            return;
        }

        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, aside);
        damagedFileInPlace = false;
        folder.ReportSetAside(aside);
    }
}
