namespace Zembrio.Desktop.Audio;

internal static class Pitch
{
    // Each letter stands at its distance in semitones from C.
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>The frequency of a note written like A4 or F#5.</summary>
    public static double Hertz(string note)
    {
        const int A4 = 4 * 12 + 9;
        int semitone = (note[^1] - '0') * 12 + Letters.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return 440 * Math.Pow(2, (semitone - A4) / 12.0);
    }
}
