using System.Numerics;
using Zembrio.Platform;

namespace Zembrio.Game;

public sealed partial class Oyun
{
    /// <summary>The full gauge, which is also the needle's x scale then.</summary>
    public const float FullGauge = 37.6f;

    public const float NeedleHeight = 39;
    public const float HurryGauge = 8;

    // A little grace after the needle has reached its end.
    private const float GaugeTimeOut = -2;
    private const float GaugeFloor = -3;

    /// <summary>A full gauge lasts this many seconds, and one more for each letter.</summary>
    private const int GaugeBaseSeconds = 30;

    internal static bool GaugeRanOut => ibreSay <= GaugeTimeOut;

    private static bool GaugeRuns => oyunDurumu is OyunDurumu.CevapGirisi or OyunDurumu.CevapKontrol;

    private static Vector3 NeedleScale => new(ibreSay, NeedleHeight, 1);

    /// <summary>Checking a whole answer costs a fifth of the gauge, so guessing is not free; the last quarter is spared.</summary>
    private static void CutGaugeForLetter()
    {
        if (ibreSay > ibreBoyu * 0.25f)
        {
            ibreSay -= ibreBoyu / (AnswerLength * 5);
        }
    }

    private void FillGauge()
    {
        ibreSay = ibreBoyu;
        goIbre.LocalScale = NeedleScale;
    }

    private void RunGauge()
    {
        if (!GaugeRuns)
        {
            return;
        }

        if (goIbre.LocalScale.X > 0)
        {
            new Easing(NeedleScale, 0.075f).Resize(goIbre);
        }

        if (ibreSay > GaugeFloor)
        {
            ibreSay -= Engine.StepSeconds * (ibreBoyu / (AnswerLength + GaugeBaseSeconds));
        }
    }
}
