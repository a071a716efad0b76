/*
 * Serves settings from a ValueFile, which keeps them in memory and saves on a change, so reads
 * never touch the disk. Like that file, it is for one thread.
 */
using Zembrio.Platform;

namespace Zembrio.Desktop.Storage;

internal sealed class FilePreferences(DataFolder folder) : IPreferences
{
    private readonly ValueFile file = new(folder, "preferences.json");

    /// <summary>
    /// A stored number outside the int range, such as 3000000000, gives the fallback instead of
    /// wrapping in the cast.
    /// </summary>
    public int GetInt(string key, int fallback) =>
        file.GetNumber(key) is >= int.MinValue and <= int.MaxValue and long number ? (int)number : fallback;

    public string GetString(string key, string fallback) => file.GetText(key) ?? fallback;

    public void SetInts(params ReadOnlySpan<(string Key, int Value)> values)
    {
        // The game stores unchanged values from its main loop, which must not make garbage.
        if (AreStored(values))
        {
            return;
        }

        var numbers = new (string Key, long Value)[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            numbers[i] = values[i];
        }

        file.SetNumbers(numbers);
    }

    public void SetString(string key, string value) => file.SetText(key, value);

    private bool AreStored(ReadOnlySpan<(string Key, int Value)> values)
    {
        foreach (var (key, value) in values)
        {
            // A missing key gives null, which differs from every int, so a first value of 0 is
            // still stored.
            if (file.GetNumber(key) != value)
            {
                return false;
            }
        }

        return true;
    }
}
