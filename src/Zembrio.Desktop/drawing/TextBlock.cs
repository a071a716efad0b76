/*
 * Lays out a label's text once, in the constructor, and keeps it as a blob that Draw paints in the
 * given tint. The text is wrapped, and while it does not fit, the font shrinks by one and the text
 * is wrapped afresh. Then each word becomes a run of its own, with a computed gap in place of the
 * space character. The origin is the block's middle in height, and its left edge or centre line
 * across.
 */
using SkiaSharp;
using Zembrio.Platform;

namespace Zembrio.Desktop.Drawing;

/// <summary>A label's text, broken into lines at the largest size that fits the label's box.</summary>
internal sealed class TextBlock : Drawable, IDisposable
{
    // In units of the font's size. The typeface's own space is so narrow that words run together.
    private const float LinePitch = 1.25f;
    private const float CapitalHeight = 0.72f;
    private const float WordSpace = 0.27f;

    private const float SmallestSize = 8;

    /// <summary>
    /// Null when there was no word to draw, as with a text of spaces.
    /// </summary>
    private readonly SKTextBlob? blob;

    public TextBlock(Label label)
    {
        Text = label.Text;
        using var font = Fonts.Create(label.Style);
        var lines = Wrap(font, label);
        // Text that still does not fit at the smallest size is kept as it is. A size of 8.5
        // shrinks once more, to 7.5.
        while (font.Size > SmallestSize && !Fits(lines, font.Size, label))
        {
            font.Size--;
            lines = Wrap(font, label);
        }

        FontSize = font.Size;
        float pitch = FontSize * LinePitch;
        // Centres the stretch from the first line's capitals to the last baseline. At size 20 with
        // two lines the pitch is 25 and the pen starts at (14.4 - 25) / 2 = -5.3, so the text
        // reaches from -19.7 to 19.7.
        var pen = new SKPoint(0, (FontSize * CapitalHeight - (lines.Count - 1) * pitch) / 2);
        using var builder = new SKTextBlobBuilder();
        foreach (var line in lines)
        {
            pen.X = label.Align == Align.Centre ? -line.Width / 2 : 0;
            foreach (string word in line.Words)
            {
                builder.AddRun(font.GetGlyphs(word), font, pen);
                float width = font.MeasureText(word, out var ink);
                ink.Offset(pen);
                Bounds = Bounds.IsEmpty ? ink : SKRect.Union(Bounds, ink);
                pen.X += width + FontSize * WordSpace;
            }

            pen.Y += pitch;
        }

        blob = builder.Build();
    }

    public string Text { get; }

    public float FontSize { get; }

    public override void Draw(SKCanvas canvas, SKPaint paint, Color tint)
    {
        if (blob is not null)
        {
            paint.Color = tint.ToSkia();
            paint.IsStroke = false;
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    public void Dispose() => blob?.Dispose();

    private static bool Fits(List<Line> lines, float size, Label label) =>
        lines.Count * size * LinePitch <= label.Size.Y && lines.TrueForAll(line => line.Width <= label.Size.X);

    private static List<Line> Wrap(SKFont font, Label label)
    {
        var lines = new List<Line>();
        foreach (string paragraph in label.Text.Split('\n'))
        {
            string[] words = Words(paragraph, font, label.Size.X);
            float[] widths = Array.ConvertAll(words, word => font.MeasureText(word));
            var wrapped = Wrap(words, widths, font.Size * WordSpace, label.Size.X);

            // Centred lines are narrowed for as long as that adds none, so that the last is not a lone word.
            for (float width = label.Size.X - font.Size; label.Align == Align.Centre && wrapped.Count > 1 && width > 0; width -= font.Size)
            {
                // A narrower wrapping counts only if it has as many lines. With words 40 wide,
                // spaces of 5 and a limit of 130, four words fall into three and one; at 111 they
                // become two and two, and at 74 they would take four lines, which is refused.
                var narrower = Wrap(words, widths, font.Size * WordSpace, width);
                wrapped = narrower.Count == wrapped.Count ? narrower : wrapped;
            }

            lines.AddRange(wrapped);
        }

        return lines;
    }

    /// <summary>A word that is wider than a line, as a link may be, comes in pieces.</summary>
    private static string[] Words(string paragraph, SKFont font, float width)
    {
        var words = new List<string>();
        foreach (string word in paragraph.Split(' '))
        {
            // Empty pieces, from doubled spaces or an empty paragraph, never enter this loop, so
            // they add neither a word nor a line.
            for (string rest = word; rest != ""; rest = rest[words[^1].Length..])
            {
                // At least one character is taken even if none fits, or the loop would never end.
                words.Add(rest[..Math.Max(1, font.BreakText(rest, width))]);
            }
        }

        return [.. words];
    }

    private static List<Line> Wrap(string[] words, float[] widths, float space, float limit)
    {
        var lines = new List<Line>();
        for (int next = 0; next < words.Length;)
        {
            int first = next;
            // The first word is taken whatever its width, so each turn moves on. The width counts
            // the spaces between words but none after the last, as centring needs.
            float width = widths[next++];
            while (next < words.Length && width + space + widths[next] <= limit)
            {
                width += space + widths[next++];
            }

            lines.Add(new(words[first..next], width));
        }

        return lines;
    }

    private sealed record Line(string[] Words, float Width);
}
