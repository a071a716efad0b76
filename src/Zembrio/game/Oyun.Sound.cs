/*
 * Keeps separate switches for music and effects, shows them on both the menu and the game screen,
 * and stores each as 1 when off. Effects go through PlayEffect, which drops them while sound is
 * off; music is started and stopped directly.
 */
using Zembrio.Platform;

namespace Zembrio.Game;

public sealed partial class Oyun
{
    public const float MenuMusicVolume = 0.6f;

    private const float GameMusicVolume = 0.07f;

    public void MuzikButon()
    {
        muzikKapaliMi = !muzikKapaliMi;
        if (muzikKapaliMi)
        {
            asMuzik.Stop();
        }
        else
        {
            asMuzik.Play();
        }

        ShowSoundSettings();
        Host.Preferences.SetInt(Stored.MusicOff, muzikKapaliMi ? 1 : 0);
    }

    public void SesButon()
    {
        sesKapaliMi = !sesKapaliMi;
        ShowSoundSettings();
        Host.Preferences.SetInt(Stored.SoundOff, sesKapaliMi ? 1 : 0);
    }

    private void LoadSoundSettings()
    {
        // With nothing stored the default 0 leaves sound and music on.
        sesKapaliMi = Host.Preferences.GetInt(Stored.SoundOff, 0) == 1;
        muzikKapaliMi = Host.Preferences.GetInt(Stored.MusicOff, 0) == 1;
        ShowSoundSettings();
        if (!muzikKapaliMi)
        {
            asMuzik.Play();
        }

        PlayEffect(asHarf);
    }

    private void ShowSoundSettings()
    {
        goOyunSesKapali.Active = goSesKapali.Active = sesKapaliMi;
        goOyunMuzikKapali.Active = goMuzikKapali.Active = muzikKapaliMi;
    }

    private void PlayEffect(IAudioSource effect)
    {
        if (!sesKapaliMi)
        {
            effect.Play();
        }
    }

    private void KeepHurryTicking()
    {
        // Called on every step of the hurry phase; without this test the sound would start over
        // each time.
        if (!asTahmin.IsPlaying)
        {
            PlayEffect(asTahmin);
        }
    }
}
