/*
 * Checks how KelimeYenile picks a row of the bank, marks it as used and remembers it across runs.
 * The rows drawn for a word length are kept in the preferences under "cikan" and that length, each
 * as a star and the row number plus 10000. Expected words come from Player.FreshBank, because a
 * draw replaces the answer in Soru.bank with a star.
 */
using Zembrio.Game;
using Zembrio.WordBank;

namespace Zembrio.Tests;

public class WordDrawTests
{
    private readonly Device device = new();

    [Fact]
    public void A_draw_marks_its_row_and_lays_out_the_word_among_the_commonest_other_letters()
    {
        var player = Player.InFastGame(device);
        int row = Oyun.kelimeNo;
        string word = Player.FreshBank[row, 0];

        Assert.Equal((word, "*"), (player.Answer, Soru.bank[row, 0]));
        Assert.True(player.Sees(Player.FreshBank[row, 1] + "."));
        // Row 123, for example, is logged as "cikan4 : *10000*10123", and the word follows on a
        // line of its own.
        Assert.Equal([$"cikan4 : *10000*{row + 10000}", word], device.Log[^2..]);
        // Four letters of the word and 14 others fill the 18 cells. Except leaves out letters that
        // the word already has, so the fillers never offer a second copy.
        Assert.Equal(
            word.Concat("AEİRLIDKNMYUSTBOÜŞZGHÇĞCVPÖFJ".Except(word).Take(14)).Order(),
            player.Game.goPetek.Select(cell => Player.LetterOn(cell)[0]).Order());

        var placesOfFirstLetter = Enumerable.Range(0, 300).Select(_ =>
        {
            player.Game.KelimeYenile();
            return Array.IndexOf(player.Game.sPetek, player.Answer[..1]);
        });
        // With even chances, a given cell would be missed by all 300 draws about once in 28
        // million; the fixed seed also makes the outcome repeatable.
        Assert.Equal(18, placesOfFirstLetter.Distinct().Count());
    }

    [Fact]
    public void Every_row_is_asked_before_any_is_repeated_and_then_none_of_the_last_42()
    {
        var rows = RowsOfLength(7);

        var drawn = Draw(new Player(device), length: 7, times: 2 * rows.Count);

        Assert.Equal(rows, drawn[..rows.Count].Order());
        // The window runs across the end of the first pass, so a row drawn last there cannot open
        // the second. The first 42 draws are covered by the check above.
        Assert.All(Enumerable.Range(42, drawn.Count - 42), i => Assert.DoesNotContain(drawn[i], drawn[(i - 42)..i]));
        Assert.All(rows, row => Assert.Equal("*", Soru.bank[row, 0]));
        Assert.Equal(Markers(drawn[^42..]), device.Preferences.Strings["cikan7"]);
    }

    [Fact]
    public void Rows_of_an_earlier_run_are_avoided()
    {
        var rows = RowsOfLength(8);
        // Bars all rows of this length but the first, which leaves the draw a single choice.
        device.Preferences.Strings["cikan8"] = Markers(rows[1..]);

        Assert.Equal([rows[0]], Draw(new Player(device), length: 8, times: 1));
    }

    [Fact]
    public void A_list_that_bars_every_row_cannot_hang_the_draw()
    {
        var rows = RowsOfLength(9);
        device.Preferences.Strings["cikan9"] = Markers([.. rows, .. rows, .. rows]);

        var drawn = Draw(new Player(device), length: 9, times: rows.Count + 1);

        Assert.Equal(rows, drawn[..^1].Order());
        // Once each row has been drawn, the next one is the row drawn longest ago.
        Assert.Equal(drawn[0], drawn[^1]);
    }

    private static List<int> RowsOfLength(int length) =>
        [.. Enumerable.Range(0, Soru.RowCount).Where(row => Player.FreshBank[row, 0].Length == length)];

    /// <summary>
    /// Adding 10000 gives each row five digits, so no marker is the beginning of another, as "*1"
    /// would be of "*12".
    /// </summary>
    private static string Markers(IEnumerable<int> rows) => string.Concat(rows.Select(row => $"*{row + 10000}"));

    private static List<int> Draw(Player player, int length, int times)
    {
        // Set after the Player exists, because its constructor resets the class-wide state. No
        // game needs to be started for a draw.
        Oyun.fHarfSay = length;
        return [.. Enumerable.Range(0, times).Select(_ =>
        {
            player.Game.KelimeYenile();
            Assert.Equal(Player.FreshBank[Oyun.kelimeNo, 0], player.Answer);
            return Oyun.kelimeNo;
        })];
    }
}
