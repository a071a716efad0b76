/*
 * Asks the ad service for a video only while none is loaded, so callers may repeat the request
 * freely, for instance whenever change jokers fall to one or none.
 */
namespace Zembrio.Game;

public sealed partial class Oyun
{
    private bool VideoLoaded => _reklam.odulAdmob.IsLoaded;

    private void OfferAdvertising(bool hemenMi)
    {
        PreloadVideo();
        _reklam.GecisReklamGoster(hemenMi);
    }

    private void PreloadVideoWhenLowOnJokers()
    {
        if (iDegistir <= 1)
        {
            PreloadVideo();
        }
    }

    private void PreloadVideo()
    {
        if (!VideoLoaded)
        {
            _reklam.OdulReklamYukle();
        }
    }
}
