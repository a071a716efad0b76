namespace Zembrio.Platform;

internal sealed class SequenceRunner
{
    private readonly List<(ISequence Sequence, Wait Wait, TimeSpan Since)> waiting = [];
    private TimeSpan now;

    /// <summary>Runs the sequence's next step at once.</summary>
    public void Start(ISequence sequence)
    {
        if (sequence.Resume() is { } wait)
        {
            waiting.Add((sequence, wait, now));
        }
    }

    public void EndFrame(TimeSpan elapsed)
    {
        now += elapsed;

        // Backwards, so that a wait handed over in this frame is first tested in the next.
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var (sequence, wait, since) = waiting[i];
            if (wait.IsOver(now - since))
            {
                waiting.RemoveAt(i);
                Start(sequence);
            }
        }
    }
}
