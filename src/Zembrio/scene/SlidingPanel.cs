using System.Numerics;
using Zembrio.Game;
using Zembrio.Platform;

namespace Zembrio.Scene;

internal static class SlidingPanel
{
    /// <summary>
    /// Puts a panel under a parent whose offset cancels the place where its slide comes to rest, so that its content
    /// can be laid out in plain screen coordinates. The panel starts off screen unless it is the first screen.
    /// </summary>
    public static SceneObject Slides(this SceneObject panel, Vector3 away, Slide slideIn, bool startsAtRest = false)
    {
        panel.LocalPosition = away;
        while (slideIn.Advance(panel))
        {
        }

        var rest = panel.LocalPosition;
        panel.LocalPosition = startsAtRest ? rest : away;
        return Ui.Group(panel).At(-rest.X, -rest.Y);
    }
}
