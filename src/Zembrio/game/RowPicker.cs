using Zembrio.Platform;
using Zembrio.WordBank;

namespace Zembrio.Game;

/// <summary>Takes rows from the bank so that the player meets a question again as late as possible.</summary>
internal sealed class RowPicker
{
    private const string DrawnMark = "*";

    // The bank forgets a drawn row's answer, and a very long run has to ask it again.
    private readonly Dictionary<int, string> drawnAnswers = [];

    /// <summary>Picks a row with an answer of that length, and marks it in the bank.</summary>
    public (int Row, string Answer) Draw(int length, RecentList recent, IRandom random)
    {
        if (Undrawn(length) is { Count: > 0 } undrawn)
        {
            int row = PickNotRecent(undrawn, recent, random) ?? undrawn[random.Below(undrawn.Count)];
            drawnAnswers[row] = Soru.bank[row, Soru.kelime];
            Soru.bank[row, Soru.kelime] = DrawnMark;
            return (row, drawnAnswers[row]);
        }

        var drawn = drawnAnswers.Keys.Where(row => drawnAnswers[row].Length == length).ToList();
        int again = PickNotRecent(drawn, recent, random) ?? drawn.MinBy(recent.LastPlaceOf);
        return (again, drawnAnswers[again]);
    }

    private static List<int> Undrawn(int length)
    {
        var rows = new List<int>();
        for (int row = 0; row < Soru.RowCount; row++)
        {
            if (Soru.bank[row, Soru.kelime].Length == length)
            {
                rows.Add(row);
            }
        }

        return rows;
    }

    // Each refused row is struck out, so the search ends whatever the list holds.
    private static int? PickNotRecent(List<int> rows, RecentList recent, IRandom random)
    {
        for (var left = new List<int>(rows); left.Count > 0;)
        {
            int index = random.Below(left.Count);
            if (!recent.Contains(left[index]))
            {
                return left[index];
            }

            left.RemoveAt(index);
        }

        return null;
    }
}
