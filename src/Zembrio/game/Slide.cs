/*
 * Moves the panels between the screens for the transitions in Oyun. Each slide pairs a target with
 * a condition on the panel's position, and Advance eases the panel only while that condition
 * holds. The Away positions are both where panels are parked and where the outward slides end, so
 * changing one changes both.
 */
using System.Numerics;
using Zembrio.Platform;

namespace Zembrio.Game;

/// <summary>A panel's way on or off the screen. It ends at a threshold short of its target.</summary>
internal sealed record Slide(Vector3 Target, float Fraction, Func<Vector3, bool> While)
{
    public static readonly Slide MenuIn = new(new(100, 0, 1), 0.08f, at => at.X < 0);
    public static readonly Slide MenuOut = new(new(-700, 0, 1), 0.08f, at => at.X > MenuAway.X);
    public static readonly Slide UpperIn = new(new(144, -100, 1), 0.06f, at => at.Y > -50);
    public static readonly Slide UpperOut = new(new(144, 350, 1), 0.06f, at => at.Y < UpperAway.Y);
    public static readonly Slide LowerIn = new(new(144, -500, 1), 0.08f, at => at.Y < -560);
    public static readonly Slide LowerOut = new(new(144, -1350, 1), 0.08f, at => at.Y > LowerAway.Y);
    public static readonly Slide GameOverIn = new(new(0, -10, 1), 0.08f, at => at.Y > 0);
    public static readonly Slide GameOverOutToGame = new(new(0, 950, 1), 0.08f, at => at.Y < GameOverAway.Y);
    /// <summary>
    /// Keeps the copied threshold, so it also ends at Y 900 although it aims for 1100.
    /// </summary>
    public static readonly Slide GameOverOutToMenu = GameOverOutToGame with { Target = new(0, 1100, 1) };

    public static Vector3 MenuAway => new(-550, 0, 1);

    public static Vector3 UpperAway => new(144, 300, 1);

    public static Vector3 LowerAway => new(144, -1300, 1);

    public static Vector3 GameOverAway => new(0, 900, 1);

    /// <summary>Takes one step; false when the panel had already arrived.</summary>
    public bool Advance(SceneObject panel)
    {
        // Tested before the move, so the step that crosses the threshold still returns true and
        // only the next call returns false.
        bool moving = While(panel.LocalPosition);
        if (moving)
        {
            new Easing(Target, Fraction).Move(panel);
        }

        return moving;
    }
}
