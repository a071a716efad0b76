namespace Zembrio.Desktop.Audio;

/// <summary>Sums the voices into one channel, a block at a time.</summary>
internal sealed class Mixer(Voice[] voices)
{
    public const int SampleRate = 32_000;

    /// <summary>8 ms: long enough for a fade without a click, short enough to seem instant.</summary>
    public const int BlockLength = 256;

    // Ordinary play stays below the knee. A pile-up is bent towards the ceiling, which leaves room for resampling.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.92f;

    private readonly float[] block = new float[BlockLength];

    /// <summary>The next samples, from -1 to 1; valid until the next call.</summary>
    public ReadOnlySpan<float> NextBlock()
    {
        Array.Clear(block);
        foreach (var voice in voices)
        {
            voice.AddTo(block);
        }

        foreach (ref float sample in block.AsSpan())
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                const float Room = Ceiling - Knee;
                sample = MathF.CopySign(Knee + Room * excess / (Room + excess), sample);
            }
        }

        return block;
    }
}
