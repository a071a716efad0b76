using Zembrio.Platform;

namespace Zembrio.Game;

/// <summary>The preference keys of game play, and the form in which counters and records are kept.</summary>
internal static class Stored
{
    public const string RateUs = "destek";
    public const string HelpJokers = "yarS";
    public const string ChangeJokers = "degS";
    public const string ProductionSeconds = "fYU";
    public const string SoundOff = "sss";
    public const string MusicOff = "ssm";

    /// <summary>Counters are kept times this, against casual editing. Changing it would spoil every saved game.</summary>
    public const int IntegrityMultiplier = 7919;

    /// <summary>An absent counter reads as 1.</summary>
    public static int GetCounter(this IPreferences preferences, string key) =>
        preferences.GetInt(key, IntegrityMultiplier) / IntegrityMultiplier;

    public static void SetCounter(this IPreferences preferences, string key, int value) =>
        preferences.SetInt(key, value * IntegrityMultiplier);

    /// <summary>The mode's record, or its default when the stored one is lower or disagrees with its check copy.</summary>
    public static Record GetRecord(this IPreferences preferences, GameMode mode)
    {
        int score = preferences.GetInt(mode.ScoreKey, mode.DefaultRecord.Score);
        bool valid = score == preferences.GetCounter(mode.CheckKey) && score >= mode.DefaultRecord.Score;
        return valid ? new(score, preferences.GetCounter(mode.SecondsKey)) : mode.DefaultRecord;
    }

    // One change: a score without its check copy would cost both the old record and the new.
    public static void SetRecord(this IPreferences preferences, GameMode mode, Record record) => preferences.SetInts(
        (mode.ScoreKey, record.Score),
        (mode.CheckKey, record.Score * IntegrityMultiplier),
        (mode.SecondsKey, record.Seconds * IntegrityMultiplier));
}
