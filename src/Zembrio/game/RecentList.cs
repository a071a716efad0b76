namespace Zembrio.Game;

/// <summary>The last 42 rows drawn of one answer length, oldest first, in their stored form: *10030*14034…</summary>
internal readonly record struct RecentList(string Markers)
{
    public const string Default = "*10000";

    private const int MarkerBase = 10000;
    private const int MarkerLength = 6;
    private const int LongestUntrimmed = 250;

    public static string Key(int length) => $"cikan{length}";

    public bool Contains(int row) => LastPlaceOf(row) >= 0;

    /// <summary>Higher for a more recent row, and negative for a row that is not in the list.</summary>
    public int LastPlaceOf(int row) => Markers.LastIndexOf(Marker(row), StringComparison.Ordinal);

    public RecentList Append(int row) =>
        new((Markers.Length > LongestUntrimmed ? Markers[MarkerLength..] : Markers) + Marker(row));

    private static string Marker(int row) => $"*{row + MarkerBase}";
}
