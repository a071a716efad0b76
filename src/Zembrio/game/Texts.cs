using System.Globalization;

namespace Zembrio.Game;

/// <summary>Numbers as the player reads them, the same under every locale.</summary>
public static class Texts
{
    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>75 seconds are 1:15.</summary>
    public static string Time(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}:{seconds % 60:00}");

    /// <summary>75 seconds are 01:15; never less than 00:00.</summary>
    public static string Countdown(int seconds) => Time(Math.Max(seconds, 0)).PadLeft("00:00".Length, '0');
}
