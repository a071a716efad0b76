/*
 * Checks what the desktop player draws: that the typeface is complete, that texts are legible and
 * fit, that partial painting equals full painting, and that slides run smoothly. xUnit makes a new
 * instance for each test, so each has a player of its own. Three tests go through Tour.Of, which
 * moves that player from screen to screen as it is enumerated; the loop gets only a name from it
 * and looks at the player itself.
 */
using SkiaSharp;
using Zembrio.Desktop.Drawing;
using Zembrio.Game;
using Zembrio.Platform;

namespace Zembrio.Desktop.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly DesktopPlayer player = new();

    /// <summary>
    /// The added full stop takes room too, so it is part of what has to fit.
    /// </summary>
    private static IEnumerable<string> Clues => Enumerable.Range(0, Player.FreshBank.GetLength(0)).Select(row => Player.FreshBank[row, 1] + ".");

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_typeface_has_every_character_of_the_bank_and_the_screens()
    {
        var characters = Player.FreshBank.Cast<string>().SelectMany(text => text).ToHashSet();
        // The name is of no use here; enumerating is what brings up the next screen.
        foreach (string _ in Tour.Of(player))
        {
            characters.UnionWith(player.Engine.Root.All<Label>().SelectMany(label => label.Text));
        }

        // A line break only starts a new line, so no glyph is needed for it.
        characters.Remove('\n');
        foreach (var weight in Enum.GetValues<Weight>())
        {
            using var font = Fonts.Create(new(16, weight));
            Assert.DoesNotContain(characters, character => !font.ContainsGlyph(character));
        }
    }

    [Fact]
    public void Every_text_in_front_is_large_enough_and_stands_out_from_its_ground()
    {
        foreach (string screen in Tour.Of(player))
        {
            // The list must be complete before the colours are cleared: it keeps each ink for the
            // way back, and a query run later would find every label transparent and drop it.
            var texts = player.Shown().Select(shown => (Label: shown.Object.Find<Label>()!, shown.Pixel))
                .Where(text => text.Label is { Color.A: > 0 } && text.Label.Text.Trim() != "")
                .Select(text => (text.Label, text.Pixel, Ink: text.Label.Color)).ToList();
            // With the inks cleared, the picture shows the bare ground, so the pixel sampled below
            // cannot fall on a letter.
            texts.ForEach(text => text.Label.Color = default);
            using var ground = player.Picture();
            texts.ForEach(text => text.Label.Color = text.Ink);

            // A text behind another screen is meant to be dimmed or hidden.
            var front = player.Shown().LastOrDefault(shown => shown.Object.Find<Panel>()?.Area == Scene.Ui.WholeScreen).Object ?? player.Engine.Root;
            // Only labels under the last shown panel that fills the screen are checked. Where
            // there is no such panel, LastOrDefault gives a tuple with a null object, and the root
            // takes its place.
            foreach (var (label, pixel, ink) in texts.Where(text => front.All<Label>().Contains(text.Label)))
            {
                using var block = new TextBlock(label);
                // The sample is taken in the middle of the text as laid out, which need not be the
                // middle of its label.
                double contrast = Contrast(ink.ToSkia(), ground.GetPixel((int)(pixel.X + block.Bounds.MidX), (int)pixel.Y));
                Assert.True(contrast >= 4.5, $"{screen}: '{label.Text}' has a contrast of {contrast:0.0}.");
                Assert.True(block.FontSize >= 14, $"{screen}: '{label.Text}' has shrunk to {block.FontSize}.");
            }
        }
    }

    [Fact]
    public void The_longest_texts_fit_at_a_readable_size()
    {
        var game = player.Game;
        // Ten words of 14 letters with nine spaces make 149 characters; cut to 148 and closed with
        // a full stop, the clue has 149 again.
        string longestClue = string.Join(' ', Enumerable.Repeat("Madalyonumuzun", 10))[..148] + ".";
        (Label Label, string Text, int Size)[] cases =
        [
            .. Clues.Append(longestClue).Select(clue => (game.txAciklama, clue, 22)),
            (game.txPuan, "-9800", 28), (game.tmObPuan, "-9800", 72), (game.goBegeni.GetInChildren<Label>(), "+1000 Puan", 40),
            (game.txYardim, "101", 15), (game.txMenuYardimSay, "101", 28), (game.tmNormalRekor, "9800", 28),
        ];
        foreach (var (label, text, size) in cases)
        {
            label.Text = text;
            using var block = new TextBlock(label);
            // Both checks are needed: a text could fit only because its font has shrunk, or keep
            // its size and run over the edge.
            Assert.True(block.FontSize >= size && block.Bounds.Width <= label.Size.X && block.Bounds.Height <= label.Size.Y, text);
        }
    }

    [Fact]
    public void Drawing_only_the_changes_gives_the_same_picture_as_drawing_everything()
    {
        player.Engine.Resize(new(500, 720));
        // One bitmap lives through the whole tour, so an area that the painter wrongly skips stays
        // stale and differs from the fresh picture.
        using var kept = player.NewBitmap();
        using var surface = DesktopPlayer.SurfaceOn(kept);
        using var painter = new Painter();
        foreach (string screen in Tour.Of(player))
        {
            for (int frame = 0; frame < 3; frame++)
            {
                painter.Paint(surface, player.Engine);
                using var fresh = player.Picture();

                // Smoothed edges come out a little differently where a changed area cuts through them.
                var errors = kept.Bytes.Zip(fresh.Bytes, (a, b) => Math.Abs(a - b)).Where(error => error > 8).ToList();
                // The count catches a large area that is slightly off, and the limit of 80 a small
                // one that is plainly wrong.
                Assert.True(errors.Count < 200 && errors.All(error => error < 80), $"{screen}: {errors.Count} bytes are off.");
                player.Step();
            }
        }
    }

    [Fact]
    public void A_slide_moves_on_in_every_frame_whether_a_step_falls_in_it_or_not()
    {
        player.Tap("Normal oyun");
        var places = new List<float>();
        for (int frame = 0; frame < 20; frame++)
        {
            player.Engine.Frame(TimeSpan.FromMilliseconds(7));
            places.Add(player.Game.goMenu.ToParent(player.Engine.Blend).Translation.X);
        }

        Assert.Equal(OyunDurumu.MenudenOyuna, player.State);
        // Each place is paired with the next one. The menu moves towards smaller X, so the
        // differences are positive, and a frame in which it stood still would give 0 and fail.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 8, 20));
    }

    private static double Contrast(SKColor one, SKColor other)
    {
        // The 0.05 keeps black from dividing by zero. White on black gives 1.05 / 0.05 = 21, and
        // taking the larger quotient makes the order of the colours irrelevant.
        double a = Luminance(one) + 0.05, b = Luminance(other) + 0.05;
        return Math.Max(a / b, b / a);

        static double Luminance(SKColor color) => 0.2126 * Linear(color.Red) + 0.7152 * Linear(color.Green) + 0.0722 * Linear(color.Blue);

        // Undoes the sRGB curve, which is a straight line for the darkest values: 10 / 255 is
        // 0.039, just below the bend at about 0.04.
        static double Linear(byte channel) => channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow((channel / 255.0 + 0.055) / 1.055, 2.4);
    }
}
