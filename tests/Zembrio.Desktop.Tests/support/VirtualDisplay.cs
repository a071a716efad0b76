namespace Zembrio.Desktop.Tests;

/// <summary>An X server of the test's own, on the first free display number.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Daemon server;

    public VirtualDisplay(int width, int height)
    {
        // Without -noreset the server restarts whenever its last client leaves, and turns the next one away.
        server = new Daemon(new Command(
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"));

        // The number is printed once the server accepts clients.
        Name = ":" + server.ReadLine();
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    public void Dispose() => server.Dispose();
}
