using System.Numerics;
using Zembrio.Platform;

namespace Zembrio.Game;

/// <summary>Makes a decoration pulse between 0.88 and 1.02 of its size.</summary>
public sealed class Hareket : SahneDavranisi
{
    /// <summary>The <see cref="yontem"/> that pulses; any other leaves the object alone.</summary>
    public const int Pulse = 1;

    /// <summary>The speed: one pulse takes 4 / hiz seconds.</summary>
    public float hiz = 0.6f;

    public int yontem;

    private float sayHrket;
    private Vector2 ilkOlcek;

    protected override void Baslangic() => ilkOlcek = new(Owner.LocalScale.X, Owner.LocalScale.Y);

    protected override void SabitAdim()
    {
        sayHrket += Engine.StepSeconds * hiz;
        if (yontem == Pulse)
        {
            Owner.LocalScale = new(ilkOlcek * 0.88f + TriangleWave(sayHrket) * ilkOlcek * 0.07f, 1);
        }
    }

    /// <summary>Climbs from 0 to 2 and falls back while the phase advances by 4.</summary>
    private static float TriangleWave(float phase) =>
        2 - MathF.Abs(Math.Clamp(phase - 4 * MathF.Floor(phase / 4), 0, 4) - 2);
}
