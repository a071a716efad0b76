using System.Diagnostics;
using System.Globalization;
using Zembrio.Desktop.Window;

namespace Zembrio.Bench;

/// <summary>Runs the trials and prints the table.</summary>
internal static class Report
{
    public const string Game = "game";
    public const string FirstFrame = "first-frame";

    private const string Bare = "bare";
    private const int Starts = 15;

    public static void Print()
    {
        var home = Directory.CreateTempSubdirectory("zembrio-bench-");
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Bare: Measure(Bare, Trials.StartOnly)[FirstFrame], Game: Measure(Game, Trials.StartOnly)[FirstFrame]))
            .ToList();
        var (bare, game, games) = (Measure(Bare, Trials.RealTime), Measure(Game, Trials.RealTime), Measure(Game, Trials.ManyGames));
        home.Delete(recursive: true);

        string setting = $"{WindowSize()}, {(game["online"] > 0 ? "online" : "offline")}";
        Console.WriteLine($"\n{setting,-38}{"bare",9}{"game",9}{"ratio",7}  goal");
        Compare("time to the first frame, ms", Median(starts.Select(start => start.Bare)), Median(starts.Select(start => start.Game)), "1.5 x");
        Compare("peak memory, MB", bare["memory"], game["memory"], "1.5 x");
        Compare("peak memory after 100 games, MB", bare["memory"], games["memory100"], $"1.5 x, flat: {games["memory10"]:0.0} after 10");
        Compare("processor on the menu, % of a core", bare["cpu"], game["cpu"], "2 x");
        Compare("drawing while answering, median ms", bare["median"], game["median"], "3 x");
        Compare("drawing, 99th percentile, ms", bare["p99"], game["p99"], "under 8.3 ms");
        Console.WriteLine($"{"a fixed step, mean microseconds",-47}{games["step"],9:0.00}{"",7}  under 20");
        Console.WriteLine($"{"bytes allocated by 3000 menu steps",-47}{games["allocated"],9:0}{"",7}  0, the texts aside");

        Dictionary<string, double> Measure(string subject, string trial) => RunTrial(subject, trial, home.FullName);
    }

    private static Dictionary<string, double> RunTrial(string subject, string trial, string home)
    {
        // With nothing on the search path the game finds no scheduler, and so leaves the user's reminders alone.
        var start = new ProcessStartInfo(Environment.ProcessPath!, [subject, trial])
        {
            RedirectStandardOutput = true,
            Environment = { ["ZEMBRIO_HOME"] = home, ["SDL_AUDIO_DRIVER"] = "dummy", ["PATH"] = "" },
        };
        var sinceStart = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var figures = new Dictionary<string, double>();
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var name, .. var value])
        {
            figures[name] = name == FirstFrame ? sinceStart.Elapsed.TotalMilliseconds : double.Parse(value[0], CultureInfo.InvariantCulture);
        }

        process.WaitForExit();
        return process.ExitCode == 0 ? figures : throw new InvalidOperationException($"The trial '{trial}' of '{subject}' failed.");
    }

    private static string WindowSize()
    {
        using var display = new Display();
        using var window = new GameWindow();
        return $"{window.PixelSize.X} x {window.PixelSize.Y}";
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Starts / 2);

    private static void Compare(string figure, double bare, double game, string goal) =>
        Console.WriteLine($"{figure,-38}{bare,9:0.00}{game,9:0.00}{game / bare,7:0.00}  {goal}");
}
