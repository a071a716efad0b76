using Zembrio.Platform;
using Zembrio.Scene;

namespace Zembrio.Desktop.Window;

/// <summary>What the services lay over the game: the banner and, in front of it, screens that cover everything.</summary>
internal sealed class Overlay
{
    private readonly SceneObject screens = new();

    public Overlay() => Root = Ui.Group(BannerStrip, screens);

    /// <summary>Raised for each frame that the player can see, with the time that it took.</summary>
    public event Action<TimeSpan>? FrameShown;

    public SceneObject Root { get; }

    public SceneObject BannerStrip { get; } = new SceneObject().At(0, (Ui.BannerHeight - Camera.DesignHeight) / 2);

    public bool CoversGame => screens.Children.Count > 0;

    /// <summary>Shows the screen that <paramref name="build"/> makes; it is handed the action that closes it.</summary>
    public void Open(Func<Action, SceneObject> build)
    {
        var holder = new SceneObject();
        screens.Add(holder.Add(build(() => screens.Remove(holder))));
    }

    public void ShowFrame(TimeSpan elapsed) => FrameShown?.Invoke(elapsed);
}
