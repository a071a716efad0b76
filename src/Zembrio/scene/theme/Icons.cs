/*
 * Holds the icons as vector art that is built once, when the class is initialised, and then
 * shared. Draw strokes its lines and can add a filled figure, Solid fills a figure and strokes its
 * edge, and both go through OnGrid, which moves the grid's centre to the origin. Dot supplies
 * circles as path text that can be joined to other path text.
 */
using Zembrio.Platform;

namespace Zembrio.Scene;

/// <summary>Icons on a grid of 24 by 24. They are white, and take their colour from the picture's tint.</summary>
public static class Icons
{
    /// <summary>
    /// Ui.Icon divides the wanted size by this, so an icon asked for at 52 is scaled by 52 / 24,
    /// about 2.17.
    /// </summary>
    public const float Size = 24;

    public static readonly Art Home = Draw("M3.5 11.5 12 4l8.5 7.5M6 9.8V20h4v-5.5h4V20h4V9.8");
    public static readonly Art Power = Draw("M12 3.5v8M7.2 6.6a7.8 7.8 0 1 0 9.6 0");
    /// <summary>
    /// The two note heads can be joined as plain text because each Dot starts with an absolute move
    /// and closes itself.
    /// </summary>
    public static readonly Art Music = Draw("M9.5 17.5V6.2L19 4v11.5", solid: Dot(7.2, 17.8, 3.3) + Dot(16.7, 15.8, 3.3));
    public static readonly Art Speaker = Draw("M15.5 9a4.2 4.2 0 0 1 0 6M18.5 6a8.4 8.4 0 0 1 0 12", solid: "M2.5 9h4L12 4v16l-5.5-5h-4z");
    /// <summary>
    /// The large Dot is among the lines, so it becomes a ring. With half the line width it reaches
    /// 9.6 + 1.1 = 10.7 from the centre and stays inside the grid, from 1.3 to 22.7.
    /// </summary>
    public static readonly Art Question = Draw(Dot(12, 12, 9.6) + "M9.2 9.6a2.9 2.9 0 1 1 4.3 2.4c-1 .6-1.5 1-1.5 1.8", solid: Dot(12, 17.1, 1.3));
    public static readonly Art Podium = Draw("M9 20V5h6v15M9 10.5H3V20h18v-6.5h-6");
    public static readonly Art Share = Draw("M6 12l11.5-6.5M6 12l11.5 6.5", solid: Dot(6, 12, 3.4) + Dot(17.5, 5.5, 3.4) + Dot(17.5, 18.5, 3.4));
    public static readonly Art Star = Solid("M12 3l2.7 5.9 6.4.7-4.8 4.4 1.3 6.3L12 17.1l-5.6 3.2L7.7 14 2.9 9.6l6.4-.7z");
    public static readonly Art Bulb = Draw("M9 17.3v-1.5a6.7 6.7 0 1 1 6 0v1.5zM10 21h4");
    public static readonly Art Swap = Draw("M4 8h15.5M15.5 4l4 4-4 4M20 16H4.5M8.5 12l-4 4 4 4");
    public static readonly Art Letter = Draw("M3 20 9 5l6 15M5.3 15h7.4M18.5 4v7M15 7.5h7");
    public static readonly Art Backspace = Draw("M8.5 5.5H21v13H8.5L2.5 12zM11.5 9.5l5 5M16.5 9.5l-5 5");
    public static readonly Art Skip = Draw("M5 5.5 11.5 12 5 18.5M13 5.5l6.5 6.5-6.5 6.5");
    public static readonly Art Play = Solid("M7.5 4.5v15L20 12z");
    public static readonly Art Video = Draw("M3 5h18v14H3z", solid: "M9.5 8v8l6.5-4z");
    public static readonly Art Bolt = Solid("M13.5 3 5.5 13.3h5.7L10.5 21l8-10.3h-5.7z");
    public static readonly Art Pause = Solid("M7 5.5h2.5v13H7zM14.5 5.5H17v13h-2.5z");
    public static readonly Art Hourglass = Draw("M5.5 3.5h13M5.5 20.5h13M7.5 3.5v3.7l9 9.6v3.7M16.5 3.5v3.7l-9 9.6v3.7");
    public static readonly Art Clock = Draw(Dot(12, 12, 9) + "M12 7v5l3.5 2.2");
    public static readonly Art Cell = Draw("M12 3l7.8 4.5v9L12 21l-7.8-4.5v-9z");
    public static readonly Art Replay = Draw("M4.4 14a7.9 7.9 0 1 0 1-6.3M4.5 3.5v4.7h4.7");
    public static readonly Art Flag = Draw("M6 21V3.5", solid: "M6 3.5h14.5L17 8.5l3.5 5H6z");
    public static readonly Art Check = Draw("M4.5 12.5l5 5L19.5 7");
    public static readonly Art Close = Draw("M6 6l12 12M18 6 6 18");
    public static readonly Art Copy = Draw("M9 8.5h11V21H9zM5 16H4V3.5h11v1");
    public static readonly Art Mail = Draw("M3 5.5h18v13H3zM3.5 6.5l8.5 7 8.5-7");
    public static readonly Art Sail = Draw("M4 17.5h16L17.5 21h-11z", solid: "M12.5 2v12.5h8.5zM10.5 6v8.5H4z");
    public static readonly Art Bounce = Draw("M3 17c6 4 12 4 18 0M4.5 18v3M19.5 18v3", solid: Dot(12, 8.5, 5));
    public static readonly Art Gem = Draw("M7 4.5h10l4.5 5.5L12 20.5 2.5 10zM2.5 10h19M8.5 10l3.5 10 3.5-10");

    /// <summary>Laid over an icon on a <see cref="Palette.Dusk"/> button; it has colours of its own.</summary>
    public static readonly Art StrikeThrough = new(
        new(new Figure("M-11 11 11-11"), Palette.Dusk, Stroke: 8),
        new(new Figure("M-11 11 11-11"), Palette.Coral, Stroke: 3.5f));

    /// <summary>
    /// Must stay a constant. Static fields are initialised in textual order, so a static readonly
    /// field down here would still be 0 while the icons above are drawn.
    /// </summary>
    private const float LineWidth = 2.2f;

    private static Art Draw(string lines) => new(OnGrid(lines, LineWidth));

    private static Art Draw(string lines, string solid) => new(OnGrid(lines, LineWidth), OnGrid(solid, 0));

    // The outline rounds the corners.
    private static Art Solid(string figure) => Draw(figure, solid: figure);

    /// <summary>
    /// Grid coordinates start at the top left with y down, but the offset has y up: -12 and +12
    /// bring grid point 12, 12 to 0, 0, so that icons scale and sit around their centre.
    /// </summary>
    private static Layer OnGrid(string pathData, float stroke) =>
        new(new Figure(pathData), Color.White, stroke, new(-Size / 2, Size / 2));

    /// <summary>
    /// Two half circles are needed, because an arc that ends where it starts draws nothing. The
    /// start is rounded to one decimal, so a centre or radius with more decimals would shift the
    /// circle slightly. Dot(12, 12, 9) starts at 3, 12, goes 18 to the right and comes back.
    /// </summary>
    private static string Dot(double x, double y, double radius) =>
        FormattableString.Invariant($"M{x - radius:0.#} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");
}
