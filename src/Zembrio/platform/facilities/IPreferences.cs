namespace Zembrio.Platform;

/// <summary>A key-value store that keeps every value from the moment it is set.</summary>
public interface IPreferences
{
    int GetInt(string key, int fallback);

    string GetString(string key, string fallback);

    void SetInt(string key, int value) => SetInts((key, value));

    /// <summary>Stores the values as one change: after a crash either all of them are there or none is.</summary>
    void SetInts(params ReadOnlySpan<(string Key, int Value)> values);

    void SetString(string key, string value);
}
