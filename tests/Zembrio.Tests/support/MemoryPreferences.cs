/*
 * Keeps preferences in two dictionaries that tests can read, fill or share between runs.
 */
using Zembrio.Game;
using Zembrio.Platform;

namespace Zembrio.Tests;

internal sealed class MemoryPreferences : IPreferences
{
    /// <summary>Raised after each change: at every moment at which the process could die.</summary>
    public event Action? Changed;

    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, string> Strings { get; } = [];

    public int GetInt(string key, int fallback) => Ints.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback) => Strings.GetValueOrDefault(key, fallback);

    public void SetInts(params ReadOnlySpan<(string Key, int Value)> values)
    {
        foreach (var (key, value) in values)
        {
            Ints[key] = value;
        }

        // Raised once, after the whole batch, so values passed in one call are never seen half
        // written. Values that must survive together belong in one call.
        Changed?.Invoke();
    }

    public void SetString(string key, string value) => Strings[key] = value;

    /// <summary>
    /// Goes through SetCounter instead of filling Ints, so the counters are stored in the form that
    /// this method gives them.
    /// </summary>
    public void GiveJokers(int help, int change)
    {
        this.SetCounter("yarS", help);
        this.SetCounter("degS", change);
    }
}
