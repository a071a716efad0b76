using System.Runtime.CompilerServices;

namespace Zembrio.Desktop.Audio;

/// <summary>The reverberation of a small, soft room: four delays that each feed all four.</summary>
internal sealed class Room
{
    private const float Reflected = 0.76f;
    private const float TrebleKept = 0.55f;

    // Lengths without a common factor, so that the echoes never line up into a ringing note.
    private readonly float[][] delays = [new float[743], new float[1061], new float[1399], new float[1811]];
    private readonly float[] heard = new float[4];
    private readonly int[] positions = new int[4];

    /// <summary>Takes the next sample, and returns what the walls give back at that moment.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Echo(float sample)
    {
        float half = 0;
        for (int i = 0; i < delays.Length; i++)
        {
            heard[i] += TrebleKept * (delays[i][positions[i]] - heard[i]);
            half += heard[i] / 2;
        }

        for (int i = 0; i < delays.Length; i++)
        {
            // Taking half of the sum from each of four scatters the sound without adding energy.
            delays[i][positions[i]] = sample / 2 + Reflected * (heard[i] - half);
            positions[i] = positions[i] + 1 < delays[i].Length ? positions[i] + 1 : 0;
        }

        return half;
    }
}
