/*
 * Builds the page of both rankings, a card of five rows for each kind of game, with a footer
 * button that calls close. Board chooses which places to show, Row formats one of them, and
 * Columns puts header and rows at the same horizontal positions. The lists must arrive with the
 * best entry first, because an entry's index is taken as its place.
 */
using Zembrio.Game;
using Zembrio.Platform;
using Zembrio.Scene;
using Zembrio.Services;
using static Zembrio.Scene.Ui;

namespace Zembrio.Desktop.Leaderboards;

internal static class LeaderboardScreen
{
    private const int Rows = 5;
    private const int LongestName = 22;

    public static SceneObject Build(List<Entry> normal, List<Entry> fast, string player, Action close) => Page().Add(
        LeftText("Sıralama", TypeScale.Heading, Palette.Cream, 200).At(-254, 440),
        Text("Bu bilgisayardaki en iyiler", TypeScale.Note, Palette.Mist, 220).At(152, 438),
        Board("Normal oyun · 14 soru", Icons.Play, Palette.Honey, normal, player).At(0, 214),
        Board("Hızlı oyun · 7 soru", Icons.Bolt, Palette.Mint, fast, player).At(0, -182),
        Buttons.Footer(Icons.Home, "Oyuna dön", Palette.Honey, close));

    private static SceneObject Board(string title, Art icon, Color color, List<Entry> ranking, string player)
    {
        var board = Card(ContentWidth, 378).Add(
            Emblem(icon, color, 22).At(-217, 150),
            LeftText(title, TypeScale.Strong, color, 400).At(-184, 150),
            Columns(TypeScale.Caption, Palette.Mist, "SIRA", "OYUNCU", "PUAN", "SÜRE").At(0, 104));

        // A player below the top places takes the last row, with the true rank.
        int ownPlace = ranking.FindIndex(entry => entry.Player == player);
        for (int row = 0; row < Rows; row++)
        {
            // FindIndex gives -1 for a player without an entry, so the last row stays at index 4
            // and nothing is highlighted. A player at index 9 appears there with rank 10; one at
            // index 2 is highlighted in the third row.
            int place = row == Rows - 1 ? Math.Max(row, ownPlace) : row;
            // Past the end of the list the entry is null, and Row shows the rank with dashes.
            board.Add(Row(place, ranking.ElementAtOrDefault(place), place == ownPlace ? color : null).At(0, 60 - row * 53));
        }

        return board;
    }

    private static SceneObject Row(int place, Entry? entry, Color? highlight)
    {
        string rank = Texts.Number(place + 1);
        var row = Fill(new Box(484, 46, 12), highlight ?? Palette.Night);
        if (entry is null)
        {
            return row.Add(Columns(TypeScale.Strong, Palette.Haze, rank, "–", "–", "–"));
        }

        // One number holds both: the score times the factor, plus the seconds. Ordering by value
        // therefore ranks by score first.
        var (score, seconds) = Math.DivRem(entry.Value, PlayServis.ScoreFactor);
        // A name of 22 characters stays whole; one of 23 loses its last to the ellipsis.
        string name = entry.Player.Length > LongestName ? entry.Player[..LongestName] + "…" : entry.Player;
        var ink = highlight is null ? Color.White : Palette.Night;
        return row.Add(Columns(TypeScale.Strong, ink, rank, name, Texts.Number(score), Texts.Time((int)seconds)));
    }

    private static SceneObject Columns(TextStyle style, Color ink, string rank, string name, string score, string time) => Group(
        Text(rank, style, ink, 50).At(-212, 0),
        LeftText(name, style, ink, 230).At(-172, 0),
        Text(score, style, ink, 84).At(108, 0),
        Text(time, style, ink, 70).At(196, 0));
}
