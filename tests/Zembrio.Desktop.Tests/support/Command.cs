using System.Diagnostics;

namespace Zembrio.Desktop.Tests;

/// <summary>A program, started without a shell, with these variables added to its environment (null removes one).</summary>
internal sealed class Command(string program, params string[] arguments)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public Dictionary<string, string?> Environment { get; init; } = [];

    /// <summary>Starts the program with both of its output streams redirected.</summary>
    public Process Start()
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in Environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    /// <summary>Runs the program to its end, whatever its exit code.</summary>
    public (int ExitCode, string Output, string Errors) Run()
    {
        using var process = Start();
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!Task.WaitAll([output, errors, process.WaitForExitAsync()], Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{program} did not finish.");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Runs the program, which must succeed, and returns what it printed, trimmed.</summary>
    public string Output()
    {
        var (exitCode, output, errors) = Run();
        Assert.True(exitCode == 0, $"{program} exited with {exitCode}: {errors}");
        return output.Trim();
    }
}
