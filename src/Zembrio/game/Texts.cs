using System.Globalization;

namespace Zembrio.Game;

/// <summary>Numbers as the player reads them, the same under every locale.</summary>
public static class Texts
{
    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>75 seconds are 1:15; never less than 0:00.</summary>
    public static string Time(int seconds)
    {
        var (minutes, rest) = Math.DivRem(Math.Max(seconds, 0), 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes}:{rest:00}");
    }

    /// <summary>75 seconds are 01:15.</summary>
    public static string Countdown(int seconds) => Time(seconds).PadLeft("00:00".Length, '0');
}
