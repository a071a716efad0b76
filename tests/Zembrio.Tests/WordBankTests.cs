/*
 * Checks the answers and clues of the word bank in Player.FreshBank. The tests do not read
 * Soru.bank, because drawing a word there overwrites its answer with a star.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zembrio.Tests;

public class WordBankTests
{
    private static readonly List<string> Answers = Column(0);
    private static readonly List<string> Clues = Column(1);

    [Fact]
    public void The_bank_has_its_5665_answers_of_4_to_10_Turkish_capitals()
    {
        Assert.Equal(5665, Answers.Count);
        // The range gives the lengths 4 to 10. The seven counts add up to 5665, so no answer can
        // have another length.
        Assert.Equal([1283, 1708, 1427, 308, 311, 311, 317], Enumerable.Range(4, 7).Select(length => Answers.Count(answer => answer.Length == length)));
        Assert.All(Answers, answer => Assert.Matches(@"\A[ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZÂÛ]+\z", answer));
    }

    [Fact]
    public void Every_clue_is_short_plain_text_that_can_take_a_full_stop()
    {
        // The lookbehind bars a full stop, space or line break at the end, since the game adds its
        // own full stop to the clue.
        Assert.All(Clues, clue => Assert.Matches("""\A[A-Za-zÇĞİÖŞÜÂçğıöşüâîû0-9 ,;.'’“”()_:`/°²%?+!"\n-]{5,148}(?<![. \n])\z""", clue));
        Assert.Equal([391, 1694], Enumerable.Range(0, Clues.Count).Where(row => Clues[row].Contains('\n')));
    }

    // Saved games hold row numbers. A clue may be corrected freely; an answer must stay in its row.
    [Fact]
    public void No_answer_has_moved() => Assert.Equal(
        "af9a0f67abd76192c803a21a05dc808efd9be4dddc37135d67e2ce06fb841c41",
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', Answers)))));

    private static List<string> Column(int column) =>
        [.. Enumerable.Range(0, Player.FreshBank.GetLength(0)).Select(row => Player.FreshBank[row, column])];
}
