namespace Zembrio.Bench;

/// <summary>Something in a window that is measured.</summary>
internal interface ISubject : IDisposable
{
    /// <summary>Waits for the next frame, at 30 a second, and does its work.</summary>
    void NextFrame();

    /// <summary>Draws the frame and shows it; returns the time that the drawing alone took.</summary>
    TimeSpan Draw();

    /// <summary>Acts as a player would in this frame; true when the frame shows an answer being given.</summary>
    bool Play();
}
