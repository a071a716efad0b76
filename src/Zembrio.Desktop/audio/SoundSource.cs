using Zembrio.Platform;

namespace Zembrio.Desktop.Audio;

/// <summary>
/// What the game wants of one sound. It goes by the clock, not by the device, so the game behaves the same with and
/// without one. The game's thread writes it and the device's thread reads it; neither ever waits for the other.
/// </summary>
internal sealed class SoundSource(double seconds, bool loops, TimeProvider clock) : IAudioSource
{
    private const long Stopped = long.MinValue;

    private long endsAt = Stopped;
    private volatile int cue;
    private volatile float volume = 1;

    public bool Loops => loops;

    /// <summary>Changes at every play and every stop.</summary>
    public int Cue => cue;

    public bool IsPlaying => clock.GetTimestamp() < Volatile.Read(ref endsAt);

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The sources in the order of <see cref="Sound"/>.</summary>
    public static SoundSource[] ForEverySound(TimeProvider clock)
    {
        var sources = new SoundSource[(int)Sound.Applause + 1];
        for (int i = 0; i < sources.Length; i++)
        {
            var recipe = Recipe.Of((Sound)i);
            sources[i] = new SoundSource(recipe.Seconds, recipe.Loops, clock);
        }

        return sources;
    }

    public void Play() =>
        EndAt(loops ? long.MaxValue : clock.GetTimestamp() + (long)(seconds * clock.TimestampFrequency));

    public void Stop() => EndAt(Stopped);

    private void EndAt(long timestamp)
    {
        Volatile.Write(ref endsAt, timestamp);
        cue++;
    }
}
