namespace Zembrio.Desktop.Audio;

/// <summary>Plays one sound's samples as its source asks. Every change is spread over a block, so none clicks.</summary>
internal sealed class Voice(SoundSource source)
{
    private const int Silent = int.MaxValue;

    private volatile short[]? recording;
    private int cue;
    private int position = Silent;
    private float gain;

    /// <summary>May come while the device is running. A sound asked for earlier starts then, unless it is over.</summary>
    public void Load(short[] samples) => recording = samples;

    public void AddTo(Span<float> block)
    {
        if (recording is not { } samples)
        {
            return;
        }

        int latestCue = source.Cue;
        if (latestCue != cue)
        {
            cue = latestCue;
            Add(samples, block, finalGain: 0);
            position = source.IsPlaying ? 0 : Silent;

            // A loop begins in the ring of its own ending, and must be faded in. The others keep their sharp attack.
            gain = source.Loops ? 0 : source.Volume;
        }

        Add(samples, block, source.Volume);
    }

    private void Add(short[] samples, Span<float> block, float finalGain)
    {
        float step = (finalGain - gain) / block.Length;
        for (int i = 0; i < block.Length && position < samples.Length; i++)
        {
            block[i] += samples[position++] * (gain + step * i) / short.MaxValue;
            if (position == samples.Length && source.Loops)
            {
                position = 0;
            }
        }

        gain = finalGain;
    }
}
