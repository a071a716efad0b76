using System.Diagnostics;

namespace Zembrio.Desktop.Tests;

/// <summary>A program that runs alongside a test and is ended with it.</summary>
internal sealed class Daemon : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;

    public Daemon(Command command)
    {
        process = command.Start();

        // Unread, the pipe would fill up and stall the program.
        process.BeginErrorReadLine();
    }

    public string ReadLine() =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult()
        ?? throw new EndOfStreamException($"{process.StartInfo.FileName} has ended.");

    public void Dispose()
    {
        // Asked to end, a server removes its socket; killed, it leaves it behind.
        if (!process.HasExited)
        {
            new Command("sh", "-c", $"kill {process.Id}").Run();
        }

        if (!process.WaitForExit(Patience))
        {
            process.Kill();
        }

        process.Dispose();
    }
}
