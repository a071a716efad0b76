/*
 * Assembles the running game: Start creates the controllers, gives Oyun its sounds, builds the
 * object tree and passes it to a new Engine with the facilities and the screen size. The screen
 * builders do more than return objects, for they also fill Oyun's fields with the parts it works
 * on. Those fields are therefore set only once the tree is complete, which is before the Engine is
 * made.
 */
using System.Numerics;
using Zembrio.Game;
using Zembrio.Platform;
using Zembrio.Services;
using Zembrio.WordBank;
using static Zembrio.Scene.Ui;

namespace Zembrio.Scene;

/// <summary>The behaviours whose handlers the buttons are bound to.</summary>
internal sealed record Controllers(Oyun Oyun, AdmobReklam Reklam, PlayServis PlayServis, Paylas Paylas);

/// <summary>The whole scene.</summary>
public static class GameScene
{
    public static Engine Start(Facilities facilities, Vector2 screenSize)
    {
        // The same four instances go into the tree and to the builders, so a button calls the very
        // behaviour that the tree holds.
        var controllers = new Controllers(new(), new(), new(), new());
        var (oyun, reklam, playServis, paylas) = controllers;
        BindSounds(oyun, facilities.Audio);

        // The controller comes first, so that the looks that follow its state are never a step behind.
        var root = Group(
            new SceneObject().With(oyun).With(new Soru()).With(reklam).With(playServis).With(paylas).With(new HatirlatMesaj()),
            new SceneObject().With(new Camera(Drawings.Backdrop, Palette.Midnight)).With(new KameraAyar()),
            MenuScreen.Build(controllers),
            Group(UpperGamePanel.Build(oyun), LowerGamePanel.Build(oyun, reklam)).Bind(out oyun.goOyun),
            GameOverScreen.Build(controllers),
            RateUsPanel.Build(oyun));
        return new(root, facilities, screenSize);
    }

    private static void BindSounds(Oyun oyun, IAudio audio)
    {
        oyun.asMuzik = audio.Source(Sound.Music);
        // A source has volume 1 until it is set, so without this line the menu's music would start
        // at full volume.
        oyun.asMuzik.Volume = Oyun.MenuMusicVolume;
        oyun.asHarf = audio.Source(Sound.Letter);
        oyun.asTahmin = audio.Source(Sound.HurryTick);
        oyun.asDogru = audio.Source(Sound.Right);
        oyun.asYanlis = audio.Source(Sound.Wrong);
        oyun.asPas = audio.Source(Sound.Pass);
        oyun.asDur = audio.Source(Sound.Stop);
        oyun.asSureBitti = audio.Source(Sound.TimeUp);
        oyun.asOyunBitti = audio.Source(Sound.GameOver);
        oyun.asAlkis = audio.Source(Sound.Applause);
    }
}
