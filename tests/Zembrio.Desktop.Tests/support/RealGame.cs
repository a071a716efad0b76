/*
 * Runs the built game as a process of its own on a virtual X display and works it from outside
 * with xdotool. The environment built in Command points the game at scratch folders, a silent
 * sound driver and the fake systemctl. A test may start the window manager first; Start then
 * launches the game and remembers its window, which Click needs. Dispose ends the processes before
 * it removes what they use.
 */
using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Zembrio.Desktop.Tests;

/// <summary>The real executable on a display of its own, kept away from the user's data, configuration and timers.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly VirtualDisplay display = new(1280, 1080);
    private readonly TemporaryFolder scratch = new();
    private readonly FakeSystemctl systemctl = new();
    private Daemon? windowManager;
    private Process? process;
    private string window = "";

    // No link ever reaches a browser: the handler on the search path always fails.
    public RealGame() => File.CreateSymbolicLink(Path.Combine(systemctl.Folder, "xdg-open"), "/bin/false");

    /// <summary>
    /// Read whenever Command builds an environment, so it must be set before Start.
    /// </summary>
    public string AudioDriver { get; set; } = "dummy";

    public string Home => scratch.PathOf("home");

    /// <summary>
    /// Throws as long as the game has not created the file.
    /// </summary>
    public string[] Log => File.ReadAllLines(Path.Combine(Home, "developer.log"));

    public static void WaitUntil(Func<bool> condition, string what)
    {
        // The condition is tried before the time is checked, then every 50 milliseconds. One that
        // already holds costs no wait, and one that never does fails the test after 30 seconds.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }

    /// <summary>
    /// Another display name can be passed to run the game on a display other than this one. The
    /// fake folder leads the search path, so its systemctl and xdg-open are found before the
    /// system's.
    /// </summary>
    public Command Command(string? displayName = null) => new("dotnet", Path.Combine(AppContext.BaseDirectory, "zembrio.dll"))
    {
        Environment =
        {
            ["DISPLAY"] = displayName ?? display.Name,
            ["WAYLAND_DISPLAY"] = null,
            ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:",
            ["SDL_AUDIO_DRIVER"] = AudioDriver,
            ["ZEMBRIO_HOME"] = Home,
            ["ZEMBRIO_NETWORK"] = "online",
            ["XDG_CONFIG_HOME"] = scratch.PathOf("config"),
            ["PATH"] = $"{systemctl.Folder}:{Environment.GetEnvironmentVariable("PATH")}",
        },
    };

    public void StartWindowManager()
    {
        windowManager = new(new("openbox", "--sm-disable", "--startup", "echo ready")
        {
            Environment = { ["DISPLAY"] = display.Name, ["XDG_CONFIG_HOME"] = scratch.Path, ["XDG_CACHE_HOME"] = scratch.Path },
        });
        // Skips whatever openbox prints before its startup command has run. ReadLine throws if
        // openbox ends or stays silent too long, so the loop cannot hang.
        while (windowManager.ReadLine() != "ready")
        {
        }
    }

    /// <summary>Starts the game, and then gives its window another size.</summary>
    public void Start(Vector2 size)
    {
        // Releases only the handle; a game that still runs is not ended by it. Wait for its exit
        // before starting another.
        process?.Dispose();
        process = Command().Start();
        // Waits until a visible window with exactly this title exists and keeps the id that
        // xdotool prints.
        window = Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^KZ7 Zembrio$");
        Run("xdotool", "windowmove", window, "0", "0", "windowsize", window, $"{(int)size.X}", $"{(int)size.Y}");
    }

    /// <summary>Press and release follow each other with no time between them.</summary>
    public void Click(params IEnumerable<Vector2> pixels) => Run("xdotool",
        [.. pixels.SelectMany(pixel =>
            (string[])["mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "mousedown", "1", "mouseup", "1"])]);

    /// <summary>
    /// Output insists on exit code 0, so a tool that fails also fails the test.
    /// </summary>
    public string Run(string program, params string[] arguments) =>
        new Command(program, arguments) { Environment = { ["DISPLAY"] = display.Name, ["LC_ALL"] = "C.UTF-8" } }.Output();

    public SKBitmap Screenshot() => display.Screenshot();

    public (int ExitCode, string Printed) WaitForExit()
    {
        Assert.True(process!.WaitForExit(Patience), "The game has not ended.");
        // The standard output comes first and the errors after it, in whatever order they were
        // written.
        return (process.ExitCode, process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        // The game and the window manager are clients of the display, so they go first. Kill does
        // not wait, hence WaitForExit before the folders are deleted.
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        windowManager?.Dispose();
        display.Dispose();
        systemctl.Dispose();
        scratch.Dispose();
    }
}
