using System.Runtime.CompilerServices;

namespace Zembrio.Desktop.Audio;

/// <summary>
/// A recording that notes are played onto; times are in seconds. In a loop, whatever rings past the end comes back
/// at the beginning, so the seam is like any other moment.
/// </summary>
internal sealed class Track(double seconds, bool loops)
{
    private const int Rate = Mixer.SampleRate;

    // Notes are summed straight into 16 bits, which halves the music's memory. This is a level of 1, with room for 6.
    private const double Unit = short.MaxValue / 6.0;
    private const double Inaudible = 2 / Unit;
    private const double DampingSeconds = 0.05;

    private readonly short[] samples = new short[(int)Math.Round(seconds * Rate)];

    /// <summary>Seeded, so that a sound is the same at every start.</summary>
    public Random Chance { get; } = new(1);

    /// <summary>Plays a note, which is damped after <paramref name="hold"/> if it has not died away by then.</summary>
    public void Play(Instrument instrument, string note, double at, double level, double hold = 2)
    {
        double hertz = Pitch.Hertz(note);
        foreach (var overtone in instrument.Overtones)
        {
            // Anything higher would fold back as a false note.
            if (hertz * overtone.Ratio < Rate / 2.0)
            {
                Ring(hertz * overtone.Ratio, at, level * overtone.Level, instrument.Attack, overtone.Decay, hold);
            }
        }
    }

    /// <summary>A burst of noise around a pitch: a clap, a shaker, a breath of air.</summary>
    public void Rustle(double hertz, double at, double level, double attack, double decay)
    {
        // A resonant band-pass filter with unit gain at its centre.
        const double Sharpness = 1.6;
        double angle = Math.Tau * hertz / Rate;
        double width = Math.Sin(angle) / (2 * Sharpness);
        double feedback = 2 * Math.Cos(angle);
        double previous = 0, beforeThat = 0;
        double fall = FallPerSample(decay);
        int start = (int)(at * Rate);
        for (int i = 0; level > Inaudible; i++)
        {
            double state = (Chance.NextDouble() * 2 - 1 + feedback * previous - (1 - width) * beforeThat) / (1 + width);
            double swell = i / (attack * Rate);
            Add(start + i, width * (state - beforeThat) * level * (swell < 1 ? swell : 1));
            beforeThat = previous;
            previous = state;
            level *= swell < 1 ? 1 : fall;
        }
    }

    /// <summary>The finished samples: heard in a room, and scaled so that the loudest is <paramref name="peak"/>.</summary>
    public short[] Finish(float echo, float peak)
    {
        AddEcho(echo);
        if (!loops)
        {
            FadeOut();
        }

        Normalize(peak);
        return samples;
    }

    private static double FallPerSample(double decay) => Math.Exp(-1 / (decay * Rate));

    // A point that spirals inwards traces a dying sine wave, without a call to Math.Sin for every sample.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Ring(double hertz, double at, double level, double attack, double decay, double hold)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Rate);
        double x = 1, y = 0;
        double swellPerSample = 1 / (attack * Rate);
        double fall = FallPerSample(decay);
        double dampedFall = fall * FallPerSample(DampingSeconds);
        int start = (int)(at * Rate);
        int held = (int)(hold * Rate);
        for (int i = 0; level > Inaudible; i++)
        {
            double swell = i * swellPerSample;
            Add(start + i, y * level * (swell < 1 ? swell : 1));
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
            level *= i < held ? fall : dampedFall;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Add(int index, double value)
    {
        if (index >= samples.Length && loops)
        {
            index -= samples.Length;
        }

        if (index < samples.Length)
        {
            samples[index] = checked((short)(samples[index] + double.ConvertToIntegerNative<int>(Math.Round(value * Unit))));
        }
    }

    private void AddEcho(float amount)
    {
        var room = new Room();
        if (loops)
        {
            // The first bar must have the last one's echo in it.
            foreach (short sample in samples.AsSpan(^(2 * Rate)..))
            {
                room.Echo(sample);
            }
        }

        for (int i = 0; i < samples.Length; i++)
        {
            Add(i, amount * room.Echo(samples[i]) / Unit);
        }
    }

    private void FadeOut()
    {
        int length = samples.Length / 5;
        for (int left = 0; left < length; left++)
        {
            samples[^(left + 1)] = (short)(samples[^(left + 1)] * left / length);
        }
    }

    private void Normalize(float peak)
    {
        int loudest = 0;
        foreach (short sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs((int)sample));
        }

        float scale = peak * short.MaxValue / loudest;
        foreach (ref short sample in samples.AsSpan())
        {
            sample = (short)MathF.Round(sample * scale);
        }
    }
}
