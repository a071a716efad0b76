using static Zembrio.Desktop.Audio.Instrument;

namespace Zembrio.Desktop.Audio;

/// <summary>The short sounds. They keep to the tune's keys, since they are heard over it; good news rises.</summary>
internal static class Effects
{
    /// <summary>Tiles riffled, with a sparkle that tumbles upwards.</summary>
    public static void Letter(Track track)
    {
        string[] notes = ["G5", "D6", "B5", "E6", "D6", "A6", "G6", "B6"];
        for (int i = 0; i < notes.Length; i++)
        {
            track.Play(Chime, notes[i], at: i * 0.042, level: 0.6 - i * 0.04, hold: 0.04);
            track.Rustle(hertz: 2400 + i * 300, at: i * 0.042, level: 0.7, attack: 0.002, decay: 0.008);
        }
    }

    /// <summary>One second of a clock, so that it keeps time when played again and again.</summary>
    public static void HurryTick(Track track)
    {
        track.Play(WoodBlock, "D6", at: 0, level: 1);
        track.Play(WoodBlock, "A5", at: 0.5, level: 0.9);
    }

    public static void Right(Track track)
    {
        Run(track, Chime, "G5 B5 D6 G6", at: 0, gap: 0.075, level: 0.6);
        Run(track, Marimba, "G4 D5", at: 0, gap: 0.225, level: 0.5);
    }

    /// <summary>A gentle "uh-oh" down a tritone.</summary>
    public static void Wrong(Track track)
    {
        track.Play(Reed, "C4", at: 0, level: 0.8, hold: 0.1);
        track.Play(Reed, "F#3", at: 0.19, level: 1, hold: 0.26);
    }

    /// <summary>A page swept aside, and a shrug.</summary>
    public static void Pass(Track track)
    {
        for (int i = 0; i < 5; i++)
        {
            track.Rustle(hertz: 3200 - i * 550, at: i * 0.04, level: 0.5, attack: 0.05, decay: 0.03);
        }

        track.Play(Marimba, "D5", at: 0.08, level: 0.6, hold: 0.12);
        track.Play(Marimba, "A4", at: 0.24, level: 0.7, hold: 0.22);
    }

    /// <summary>A hand coming down on a desk bell.</summary>
    public static void Stop(Track track)
    {
        track.Play(Drum, "D3", at: 0, level: 1);
        track.Play(WoodBlock, "D5", at: 0, level: 0.5);
        track.Play(Chime, "D6", at: 0.012, level: 0.5, hold: 0.3);
    }

    /// <summary>Down the Hicaz scale, augmented second and all, onto a gong.</summary>
    public static void TimeUp(Track track)
    {
        Run(track, Kanun, "F#5 E5 D#5 C5", at: 0, gap: 0.17, level: 0.7, hold: 0.17);
        track.Play(Kanun, "B4", at: 0.74, level: 0.8);
        track.Play(Gong, "B2", at: 0.74, level: 0.6);
    }

    /// <summary>A fanfare through the subdominant and the dominant, home to a strummed chord.</summary>
    public static void GameOver(Track track)
    {
        Run(track, Marimba, "G4 C5 E5 A4 D5 F#5", at: 0, gap: 0.12, level: 0.7, hold: 0.18);
        Run(track, Bass, "C3 D3", at: 0, gap: 0.36, level: 0.4, hold: 0.3);
        Run(track, Kanun, "G4 B4 D5 G5", at: 0.72, gap: 0.025, level: 0.45);
        track.Play(Bass, "G2", at: 0.72, level: 0.5);
        Run(track, Chime, "D6 G6", at: 0.96, gap: 0.12, level: 0.25);
    }

    /// <summary>A small audience. Each pair of hands has its own tone and pace, and tires in its own time.</summary>
    public static void Applause(Track track)
    {
        const int People = 26;
        double Between(double low, double high) => low + (high - low) * track.Chance.NextDouble();

        for (int person = 0; person < People; person++)
        {
            double tone = Between(800, 2400);
            double pace = Between(0.17, 0.28);
            double nearness = Between(0.8, 2.4);
            double end = Between(1.5, 2.4);
            for (double at = Between(0, 0.35); at < end; at += pace * Between(0.9, 1.1))
            {
                double vigour = Math.Min(1, 0.3 + end - at) * Between(0.7, 1);
                track.Rustle(tone * Between(0.9, 1.1), at, nearness * vigour, attack: 0.001, decay: 0.009);
            }
        }
    }

    private static void Run(
        Track track, Instrument instrument, string notes, double at, double gap, double level, double hold = 2)
    {
        foreach (string note in notes.Split(' '))
        {
            track.Play(instrument, note, at, level, hold);
            at += gap;
        }
    }
}
