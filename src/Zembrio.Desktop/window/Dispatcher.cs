namespace Zembrio.Desktop.Window;

/// <summary>Holds the services' events until the frame's turn for them, then runs them in order. For the game's thread only.</summary>
internal sealed class Dispatcher
{
    private readonly List<(TimeSpan Due, Action Action)> queue = [];
    private TimeSpan now;

    public void Post(Action action, TimeSpan delay = default)
    {
        var due = now + delay;
        queue.Insert(queue.FindLastIndex(entry => entry.Due <= due) + 1, (due, action));
    }

    public void Run(TimeSpan elapsed)
    {
        now += elapsed;
        while (queue.Count > 0 && queue[0].Due <= now)
        {
            var action = queue[0].Action;
            queue.RemoveAt(0);
            action();
        }
    }
}
