/*
 * Names the colours that the scene code shares, and derives the darker edge of a raised surface
 * with Shade. Look.Raised chooses the ink by the green part of a face, dark above 140 and white
 * otherwise, so changing a colour here can also switch the text on its buttons.
 */
using Zembrio.Platform;

namespace Zembrio.Scene;

/// <summary>Honey and cream on a night sky.</summary>
public static class Palette
{
    public static readonly Color Midnight = Color.Rgb(0x0B0E26);
    public static readonly Color Night = Color.Rgb(0x141A3E);
    public static readonly Color Dusk = Color.Rgb(0x242C62);
    public static readonly Color Slate = Color.Rgb(0x323B7C);
    public static readonly Color Indigo = Color.Rgb(0x4653B4);
    public static readonly Color Haze = Color.Rgb(0x98A1D6);
    public static readonly Color Mist = Color.Rgb(0xC9CFF5);
    public static readonly Color Cream = Color.Rgb(0xFFF6E0);
    public static readonly Color Honey = Color.Rgb(0xFFC233);
    /// <summary>
    /// Green is 0x8A, or 138, just below that limit, so a raised amber face gets white ink.
    /// </summary>
    public static readonly Color Amber = Color.Rgb(0xD98A0B);
    public static readonly Color Mint = Color.Rgb(0x52DDB4);
    public static readonly Color Pine = Color.Rgb(0x0E8461);
    public static readonly Color Cherry = Color.Rgb(0xD62F45);
    public static readonly Color Coral = Color.Rgb(0xFF7A7A);
    public static readonly Color Sky = Color.Rgb(0x7CC4FF);
    public static readonly Color Lilac = Color.Rgb(0xC9A2FF);

    /// <summary>The darker side of something of this colour.</summary>
    public static Color Shade(this Color color) => color.Times(new(178, 164, 170));
}
