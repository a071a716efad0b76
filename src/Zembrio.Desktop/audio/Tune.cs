using System.Globalization;
using static Zembrio.Desktop.Audio.Instrument;

namespace Zembrio.Desktop.Audio;

/// <summary>
/// The music: an easy dance in the limping 9/8 of Thrace, counted 2 + 2 + 2 + 3. The marimba plays a theme in
/// G major, the kanun answers by way of the Hicaz makam on B, and then they take the theme home together.
/// </summary>
internal static class Tune
{
    public const double Seconds = 3 * BarsInVerse * BarSeconds;

    private const int BarsInVerse = 8;
    private const double Eighth = 0.22;
    private const double BarSeconds = 9 * Eighth;

    private static readonly Chord G = new("G2", "D3", ["G3", "B3", "D4"]);
    private static readonly Chord C = new("C3", "G2", ["G3", "C4", "E4"]);
    private static readonly Chord D = new("D3", "A2", ["F#3", "A3", "D4"]);
    private static readonly Chord B = new("B2", "F#2", ["F#3", "B3", "D#4"]);
    private static readonly Chord Em = new("E2", "B2", ["G3", "B3", "E4"]);
    private static readonly Chord Am = new("A2", "E3", ["A3", "C4", "E4"]);

    // A note lasts one eighth unless a number follows it.
    private static readonly Bar[] Theme =
    [
        new(G, "B4:2 D5:2 G5:2 F#5 E5 D5"),
        new(C, "E5:2 G5 E5 C5:2 E5:3"),
        new(G, "D5:2 B4 C5 D5:2 E5 D5 B4"),
        new(D, "A4:2 B4 C5 A4:5"),
        new(Em, "B4:2 E5:2 G5:2 A5 G5 F#5"),
        new(C, "E5:2 G5 E5 C5:2 E5 D5 C5"),
        new(D, "A4:2 D5 C5 A4:2 C5 B4 A4"),
        new(G, "G4:6 G4 A4 B4"),
    ];

    private static readonly Bar[] Answer =
    [
        new(Am, "C5:2 E5:2 A5:2 G5 F#5 E5"),
        new(Em, "G5:2 F#5 G5 E5:2 B4:3"),
        new(Am, "C5:2 D#5 E5 F#5:2 E5 D#5 C5"),
        new(B, "B4:2 D#5 C5 B4:5"),
        new(Em, "E5:2 G5:2 B5:2 A5 G5 F#5"),
        new(C, "G5:2 A5 G5 E5:2 G5 F#5 E5"),
        new(Am, "C5:2 E5 D5 C5:2 B4 C5 E5"),
        new(D, "D5:6 D5 C5 A4"),
    ];

    private static readonly Bar[] Homecoming =
    [
        new(G, "B4:2 D5:2 G5:2 F#5 E5 D5"),
        new(C, "E5 F#5 G5 E5 C5:2 E5:3"),
        new(G, "D5:2 B4 C5 D5:2 G5 D5 B4"),
        new(D, "A4:2 B4 C5 D5:5"),
        new(Em, "E5:2 G5:2 B5:2 A5 G5 F#5"),
        new(C, "E5:2 A5 G5 E5:2 G5 E5 C5"),
        new(D, "D5:2 E5 D5 A4:2 C5 B4 A4"),
        new(G, "G4:9"),
    ];

    /// <summary>The eighths on which the oud plays, between the bass notes, and which note of the chord.</summary>
    private static readonly (int Eighth, int Note)[] Picking = [(1, 0), (2, 1), (3, 2), (5, 1), (6, 2), (7, 1), (8, 0)];

    public static void Perform(Track track)
    {
        for (int i = 0; i < BarsInVerse; i++)
        {
            double at = i * BarSeconds;
            Accompany(track, Theme[i].Chord, at);
            Sing(track, Marimba, Theme[i], at, level: 0.8);

            at += BarsInVerse * BarSeconds;
            Accompany(track, Answer[i].Chord, at);
            Sing(track, Kanun, Answer[i], at, level: 0.7);
            BeatDrum(track, at);

            at += BarsInVerse * BarSeconds;
            Accompany(track, Homecoming[i].Chord, at);
            Sing(track, Marimba, Homecoming[i], at, level: 0.5);
            Sing(track, Kanun, Homecoming[i], at, level: 0.4);
            BeatDrum(track, at);
            track.Play(Chime, OctavesUp(Homecoming[i].Chord.Notes[2], 2), at + 6 * Eighth, level: 0.07);
        }
    }

    private static void Sing(Track track, Instrument instrument, Bar bar, double at, double level)
    {
        foreach (string written in bar.Melody.Split(' '))
        {
            string[] parts = written.Split(':');
            int eighths = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            double stress = eighths > 1 ? 1 : 0.75;
            track.Play(instrument, parts[0], at, Touch(track, level * stress), hold: (eighths + 0.3) * Eighth);

            // Neither instrument can sustain, so its player keeps a long note alive with a fading tremolo.
            for (int stroke = 2; eighths > 4 && stroke < 8; stroke++)
            {
                double strokeLevel = Touch(track, level * 0.6 / Math.Sqrt(stroke));
                track.Play(instrument, parts[0], at + stroke * Eighth / 2, strokeLevel, hold: Eighth / 2);
            }

            at += eighths * Eighth;
        }
    }

    private static void Accompany(Track track, Chord chord, double at)
    {
        track.Play(Bass, chord.Root, at, level: 0.45, hold: 3.4 * Eighth);
        track.Play(Bass, chord.Fifth, at + 4 * Eighth, level: 0.32, hold: 1.6 * Eighth);
        track.Play(Bass, chord.Root, at + 6 * Eighth, level: 0.36, hold: 2.4 * Eighth);
        foreach (var (eighth, note) in Picking)
        {
            // A shade behind the beat, as a relaxed player would be.
            double lag = track.Chance.NextDouble() * 0.01;
            track.Play(Oud, chord.Notes[note], at + eighth * Eighth + lag, Touch(track, 0.2), hold: 1.8 * Eighth);
        }
    }

    /// <summary>Düm, tek, düm, tek-tek.</summary>
    private static void BeatDrum(Track track, double at)
    {
        track.Play(Drum, "D2", at, level: 0.25);
        track.Play(Drum, "D2", at + 4 * Eighth, level: 0.18);
        foreach (int eighth in (int[])[2, 6, 8])
        {
            track.Rustle(hertz: 3400, at + eighth * Eighth, Touch(track, 0.3), attack: 0.002, decay: 0.018);
        }
    }

    /// <summary>No two strokes of a hand are equally strong.</summary>
    private static double Touch(Track track, double level) => level * (0.88 + 0.24 * track.Chance.NextDouble());

    private static string OctavesUp(string note, int octaves) => note[..^1] + (char)(note[^1] + octaves);

    private sealed record Chord(string Root, string Fifth, string[] Notes);

    private sealed record Bar(Chord Chord, string Melody);
}
