namespace Zembrio.Game;

/// <summary>All that the normal and the fast game differ in.</summary>
internal sealed record GameMode(
    float LettersPerQuestion, float ClockSeconds, Record DefaultRecord, string ScoreKey, string CheckKey, string SecondsKey)
{
    public static readonly GameMode Normal = new(0.5f, 300, new(2000, 120), "RkN", "ssa", "SrN");
    public static readonly GameMode Fast = new(1.0f, 150, new(1000, 60), "RkH", "ssb", "SrH");
}

/// <summary>A best score, with the whole seconds that were left on the clock.</summary>
internal readonly record struct Record(int Score, int Seconds);
