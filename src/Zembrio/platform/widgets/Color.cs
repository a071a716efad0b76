/*
 * Holds 8-bit RGBA colours; Times multiplies two of them channel by channel.
 */
namespace Zembrio.Platform;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);

    public static Color Rgb(int hex) => new((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex);

    public Color Times(Color tint) => new(Scale(R, tint.R), Scale(G, tint.G), Scale(B, tint.B), Scale(A, tint.A));

    /// <summary>
    /// 200 by 128 gives 25600 / 255, cut to 100.
    /// </summary>
    private static byte Scale(byte channel, byte factor) => (byte)(channel * factor / 255);
}
