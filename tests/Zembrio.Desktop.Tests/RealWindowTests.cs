/*
 * Runs the game as a process of its own and judges it by screenshots, log, clipboard and saved
 * files. See waits until the window matches the twin around a text; Click does the same, then
 * clicks the window and taps the twin. The two share no state, so each step has to be taken in
 * both, or the next See waits for a picture that never comes. The window runs in its own time,
 * while the twin moves only when a test tells it to.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;
using Zembrio.Game;
using Zembrio.Platform;

namespace Zembrio.Desktop.Tests;

/// <summary>
/// Plays the real executable by its pixels alone. A twin without a window goes the same way, and tells what the
/// window should show and where.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    // Wider than 9:16 and not the size that the window opens with.
    private static readonly Vector2 Size = new(800, 960);

    private readonly RealGame game = new();
    /// <summary>
    /// Replaced after a restart by a new twin on the same device, hence not readonly.
    /// </summary>
    private DesktopPlayer twin = NewTwin();

    public void Dispose()
    {
        twin.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_fast_game_sets_a_record_that_is_there_after_a_restart_and_on_the_leaderboard()
    {
        game.Start(Size);
        Click("Hızlı oyun");
        twin.WaitFor(OyunDurumu.Dusunme);
        twin.Wait(seconds: 1);
        // Taken before DUR is pressed, the same state in which Locate later reads the window.
        var letters = LetterPictures();
        do
        {
            See(twin.Game.txKelimePuan.Text);
            See("DUR");
            // The window and the twin each get the answer to their own question. The window's is
            // the last log line made up of capitals only, the twin's is twin.Answer.
            var cells = Locate(game.Log.Last(line => line.All(char.IsUpper)), letters);
            Click("DUR");
            twin.Wait(seconds: 1);
            See("Sil");
            game.Click(cells);
            twin.Spell(twin.Answer);
        }
        while (twin.NextQuestion());

        twin.WaitFor(OyunDurumu.OyunBittiEkrani);
        See("Yeni rekor!");
        Click("Menü");
        Click("Sonra hatırlat");
        Click("Menü");
        twin.WaitFor(OyunDurumu.Menu);
        Click("Reklamı kapat");
        Click("Çıkış");
        // The restart has to wait for this exit, because a second copy is refused while the first
        // one runs.
        Assert.Equal((0, ""), game.WaitForExit());

        game.Start(Size);
        twin.Dispose();
        // The device carries what the old twin has saved into the new one, as the files do for the
        // real game, so both should show 4900.
        twin = NewTwin(twin.Device);
        See("4900");
        Click("Sıralama");
        See("4900");
        // The score part is 4900 times the ScoreFactor of 1000. The seconds depend on how fast the
        // real run went, so they are read from the preferences, where numbers are stored
        // multiplied by IntegrityMultiplier. With 85 seconds the board must hold 4,900,085.
        Assert.Equal(
            4_900_000 + Saved("preferences.json", "SrH") / Stored.IntegrityMultiplier,
            Saved("leaderboards.json", $"zembrio-7-soru/{Environment.UserName}"));
    }

    [Fact]
    public void A_watched_video_earns_a_joker_and_the_shared_text_reaches_the_clipboard()
    {
        game.Start(Size);
        Click(DesktopPlayer.EarnButton);
        // Moves only the twin past the video; the window catches up during the See with which the
        // next Click begins.
        twin.Wait(seconds: 6);
        Click("Oyuna dön");
        See("2");
        Assert.Equal(2 * Stored.IntegrityMultiplier, Saved("preferences.json", "degS"));

        Click("Paylaş");
        twin.Wait(seconds: 1);
        Click("Panoya kopyala");
        twin.Wait(seconds: 1);
        See("Normal oyun");
        // Another program asks for the text, so the game must really offer it to the desktop and
        // not just keep it.
        Assert.Equal(twin.Clipboard.Single(), game.Run("xclip", "-out", "-selection", "clipboard"));
    }

    [Fact]
    public void Under_a_window_manager_and_without_sound_each_instant_click_counts_once()
    {
        const int Clicks = 12;
        int LinksTried() => game.Log.Count(line => line.StartsWith("Cannot open https://", StringComparison.Ordinal));
        // Names no existing driver, so opening the sound fails; the last assertion looks for the
        // line that reports it.
        game.AudioDriver = "none-at-all";
        game.StartWindowManager();
        game.Start(Size);
        RealGame.WaitUntil(() => File.Exists(Path.Combine(game.Home, "developer.log")), "the log");
        RealGame.WaitUntil(() => game.Log.Contains("HandleRewardBasedVideoLoaded event received"), "the first frames");

        for (int click = 1; click <= Clicks; click++)
        {
            // The twin only tells where the button is. It is not tapped, since this test counts
            // log lines and compares no pictures.
            game.Click(twin.PixelOf("Değerlendir"));
            // Accepts more links than clicks, so a click that counted twice gets through here and
            // is caught by the exact count after the exit.
            RealGame.WaitUntil(() => LinksTried() >= click, "the link");
        }

        game.Click(twin.PixelOf("Çıkış"));

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Equal(Clicks, LinksTried());
        Assert.Contains(game.Log, line => line.StartsWith("No sound", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_display_or_as_a_second_copy_the_game_says_so_and_changes_nothing()
    {
        AssertRefused(game.Command(displayName: ""), "KZ7 Zembrio cannot open the display");
        // Checked before the first proper start, which would make the folder.
        Assert.False(Directory.Exists(game.Home));

        game.Start(Size);
        See(DesktopPlayer.EarnButton);
        string[] log = game.Log;
        AssertRefused(game.Command(), "KZ7 Zembrio is already running");
        // Only the old lines are compared, since the running copy may have added more. A second
        // copy that began the log anew would have lost them.
        Assert.Equal(log, game.Log[..log.Length]);

        static void AssertRefused(Command command, string reason)
        {
            var (exitCode, output, errors) = command.Run();
            Assert.Equal((1, ""), (exitCode, output));
            Assert.StartsWith(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        }
    }

    private static DesktopPlayer NewTwin(Device? device = null)
    {
        var twin = new DesktopPlayer(device);
        twin.Engine.Resize(Size);
        return twin;
    }

    /// <summary>The mean difference of two pictures around a place, from 0 to 255.</summary>
    private static double Difference(SKBitmap one, SKBitmap other, Vector2 centre, int reachX, int reachY) => (
        from x in Enumerable.Range((int)centre.X - reachX, 2 * reachX)
        from y in Enumerable.Range((int)centre.Y - reachY, 2 * reachY)
        select Math.Abs(one.GetPixel(x, y).Green - other.GetPixel(x, y).Green)).Average();

    private long Saved(string file, string key) => (long)JsonNode.Parse(File.ReadAllText(Path.Combine(game.Home, file)))![key]!;

    /// <summary>Waits until the window shows a text as and where the twin does.</summary>
    private void See(string text)
    {
        // The twin stands still during the wait, so one picture of it will do, while the window is
        // captured anew on each try.
        using var expected = twin.Picture();
        RealGame.WaitUntil(
            () =>
            {
                using var actual = game.Screenshot();
                // Compares 72 by 20 pixels around the text, in the green channel alone; the mean
                // may be off by less than 2 of 255.
                return Difference(actual, expected, twin.PixelOf(text), reachX: 36, reachY: 10) < 2;
            },
            $"'{text}'");
    }

    private void Click(string text)
    {
        See(text);
        // The twin is tapped last, because the tap may change the screen from which the place is
        // taken.
        game.Click(twin.PixelOf(text));
        twin.Tap(text);
    }

    /// <summary>For each letter, a picture of the honeycomb with that letter on every cell.</summary>
    private Dictionary<char, SKBitmap> LetterPictures() => "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZÂÛ".ToDictionary(letter => letter, letter =>
    {
        // Overwrites the twin's own letters. Locate therefore takes only the places of the cells
        // from the twin, and the letters from the window.
        Array.ForEach(twin.Game.goPetek, cell => cell.GetInChildren<Label>().Text = letter.ToString());
        return twin.Picture();
    });

    /// <summary>Reads the window's honeycomb, and returns the cells that spell a word.</summary>
    private List<Vector2> Locate(string word, Dictionary<char, SKBitmap> letters)
    {
        using var screen = game.Screenshot();
        // Each cell goes to the letter whose picture differs least from the screen at that place.
        var cells = twin.Game.goPetek.Select(twin.PixelOf)
            .ToLookup(pixel => letters.MinBy(letter => Difference(screen, letter.Value, pixel, reachX: 18, reachY: 28)).Key);
        // The number of equal letters before a place picks the cell, so none is used twice. In
        // ADANA the three As have 0, 1 and 2 before them and take the first, second and third cell
        // with an A.
        return [.. word.Select((letter, place) => cells[letter].ElementAt(word[..place].Count(letter.Equals)))];
    }
}
