/*
 * Builds the larger pictures from stacked layers, later ones over earlier ones. Each read or call
 * makes a new Art, so a caller that needs the same instance again must keep it. Path data counts y
 * downwards while layer offsets count it upwards, so the two must not be mixed when a shape is
 * moved.
 */
using System.Numerics;
using Zembrio.Platform;

namespace Zembrio.Scene;

/// <summary>The larger pictures.</summary>
public static class Drawings
{
    /// <summary>
    /// The two y directions meet here: the bowl's top edge is at -74 in its path, and the rim that
    /// covers it has an offset of +76.
    /// </summary>
    public static Art Trophy => new(
        new(new Figure("M-50-58h-28c0 36 14 52 42 56M50-58h28c0 36-14 52-42 56"), Palette.Amber, Stroke: 11),
        new(new Figure("M-10 14h20v24c0 8 8 12 20 16h-60c12-4 20-8 20-16z"), Palette.Amber),
        new(new Figure("M-54-74H54v36C54 0 30 24 0 24S-54 0-54-38z"), Palette.Honey),
        new(new Figure("M34-74h20v36C54 0 30 24 0 24 22 14 34-8 34-38z"), Palette.Amber with { A = 110 }),
        new(new Figure("M-40-56v18c0 12 3 22 9 31"), Palette.Cream, Stroke: 6),
        new(new Box(124, 14, 7), Palette.Honey, Offset: new(0, 76)),
        new(new Figure("M0-52l7 14 15 2-11 11 3 15-14-7-14 7 3-15-11-11 15-2z"), Palette.Cream),
        new(new Box(72, 14, 5), Palette.Honey, Offset: new(0, -57)),
        new(new Box(100, 20, 7), Palette.Indigo, Offset: new(0, -72)));

    public static Art Confetti => new(
        new(new Hexagon(11), Palette.Mint, Offset: new(-150, 58)),
        new(new Hexagon(7), Palette.Honey, Offset: new(-196, 8)),
        new(new Hexagon(9), Palette.Coral, Offset: new(-126, -34)),
        new(new Hexagon(6), Palette.Sky, Offset: new(-112, 92)),
        new(new Hexagon(12), Palette.Lilac, Offset: new(156, 44)),
        new(new Hexagon(7), Palette.Coral, Offset: new(118, 90)),
        new(new Hexagon(8), Palette.Sky, Offset: new(190, -16)),
        new(new Hexagon(7), Palette.Honey, Offset: new(124, -44)));

    /// <summary>A honeycomb that fades into the dark toward the bottom of the screen.</summary>
    public static Art Backdrop
    {
        get
        {
            var tile = new Hexagon(44);
            // Tiles of radius 44 are set out as if they had radius 46, which leaves a thin dark
            // gap between neighbours.
            var pitch = new Hexagon(46);
            var layers = new List<Layer> { new(Ui.WholeScreen, Palette.Night) };
            for (int row = 0; row < 15; row++)
            {
                // Odd rows shift left by half a cell, so they span -3.5 to 3.5 cells while even
                // rows span -3 to 4.
                for (int column = -3; column <= 4; column++)
                {
                    // Rows of hexagons interlock at 1.5 radii, here 69 units, so the centres run
                    // from 480 in row 0 down to -486 in row 14.
                    var centre = new Vector2((column - row % 2 / 2f) * pitch.Width, 480 - row * pitch.Radius * 1.5f);
                    // Gives a repeatable 0, 3, 6 or 9; adding 3 to the column keeps the remainder
                    // from going negative. Row 1, column 0 gives 17 % 4 * 3 = 3, and so an alpha
                    // of 36 - 2 + 3 = 37. The lowest possible alpha in row 14 is 8; from row 19 on
                    // the sum could fall below zero and wrap in the byte cast.
                    int shimmer = (row * 5 + (column + 3) * (row + 3)) % 4 * 3;
                    layers.Add(new(tile, Palette.Indigo with { A = (byte)(36 - row * 2 + shimmer) }, Offset: centre));
                }
            }

            return new([.. layers]);
        }
    }

    /// <summary>A thumb pointing up, on a disc.</summary>
    public static Art Thumb(Color disc) => new(
        new(Box.Disc(120), disc),
        new(new Figure("M-14-6C-5-14-3-24-2-33c1-6 15-7 15 8 0 5-1 9-3 13h19c9 0 10 11 3 13 5 3 3 11-3 11 4 4 1 10-4 10 2 5-1 9-7 9H0c-6 0-10-2-14-4z"), Color.White),
        new(new Box(15, 40, 4), Color.White, Offset: new(-26.5f, -11)));

    public static Art Cog(int teeth, float radius, Color color)
    {
        // Turn is a fraction of one tooth's share of the circle and Reach the distance from the
        // centre. The outline rises from the root to the tip, runs along it, drops back at 0.58
        // and follows the root to the next tooth. With 8 teeth, corner 0.42 of tooth 1 lies at
        // 1.42 * 45 = 63.9 degrees.
        const float ToothHeight = 7;
        (float Turn, float Reach)[] tooth = [(0, radius - ToothHeight), (0.16f, radius), (0.42f, radius), (0.58f, radius - ToothHeight)];
        var corners = Enumerable.Range(0, teeth).SelectMany(index => tooth.Select(corner =>
        {
            var (sin, cos) = MathF.SinCos((index + corner.Turn) * MathF.Tau / teeth);
            // Path data needs a decimal point, so the player's culture must not format these
            // numbers.
            return FormattableString.Invariant($"{cos * corner.Reach:0.00} {sin * corner.Reach:0.00}");
        }));
        return new(
            new(new Figure($"M{string.Join('L', corners)}z"), color),
            new(new Hexagon(radius * 0.4f), Palette.Dusk));
    }

    /// <summary>The game's mark, which is also its icon: a Z on a honey cell.</summary>
    public static Art Logo => new(
        new(new Hexagon(60), Palette.Amber, Offset: new(0, -3)),
        new(new Hexagon(60), Palette.Honey, Offset: new(0, 3)),
        new(new Hexagon(50), Palette.Cream with { A = 130 }, Stroke: 2.5f, Offset: new(0, 3)),
        new(new Figure("M-19-24h38L-19 18h38"), Palette.Night, Stroke: 12));
}
