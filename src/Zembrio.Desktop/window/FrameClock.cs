using System.Diagnostics;

namespace Zembrio.Desktop.Window;

/// <summary>Keeps frames at an even pace.</summary>
internal sealed class FrameClock
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, and returns the time since the last one began.</summary>
    public TimeSpan WaitForFrame(int framesPerSecond)
    {
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }
        else
        {
            // Late frames are not caught up with.
            due -= early;
        }

        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return lastFrame - previous;
    }
}
