using Zembrio.Game;
using Zembrio.Platform;

namespace Zembrio.Scene;

/// <summary>The way out on the left and the sound switches on the right, in the same places on every screen.</summary>
internal static class TopBar
{
    public static SceneObject Build(Oyun oyun, SceneObject wayOut, out SceneObject musicOff, out SceneObject soundOff) => Ui.Group(
        wayOut.At(-206, 0),
        Buttons.Toggle(Icons.Music, "Müzik", oyun.MuzikButon, out musicOff).At(102, 0),
        Buttons.Toggle(Icons.Speaker, "Ses", oyun.SesButon, out soundOff).At(206, 0)).At(0, 447);
}
