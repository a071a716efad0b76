using System.Diagnostics;
using System.Globalization;
using Zembrio.Platform;

namespace Zembrio.Bench;

/// <summary>What is measured inside a subject's process. Each figure is printed as "name value".</summary>
internal static class Trials
{
    public const string StartOnly = "start";
    public const string RealTime = "real-time";
    public const string ManyGames = "many-games";

    public static void Run(ISubject subject, string trial)
    {
        if (trial == RealTime)
        {
            Rest(subject);
            Answer(subject);
            Print("online", subject is GameSubject { Stage.Engine.Facilities.Application.IsOnline: true } ? 1 : 0);
        }
        else if (trial == ManyGames)
        {
            CountAllocations((GameSubject)subject);
            PlayGames((GameSubject)subject);
        }
    }

    private static void Rest(ISubject subject)
    {
        const int Seconds = 10;
        Idle(subject, Seconds);
        var before = Environment.CpuUsage.TotalTime;
        Idle(subject, Seconds);
        Print("cpu", (Environment.CpuUsage.TotalTime - before).TotalSeconds / Seconds * 100);
    }

    private static void Idle(ISubject subject, int seconds)
    {
        for (int frame = 0; frame < seconds * 30; frame++)
        {
            subject.NextFrame();
            subject.Draw();
        }
    }

    private static void Answer(ISubject subject)
    {
        var times = new List<double>();
        while (times.Count < 900)
        {
            bool answering = subject.Play();
            subject.NextFrame();
            var drawing = subject.Draw();
            if (answering)
            {
                times.Add(drawing.TotalMilliseconds);
            }
        }

        times.Sort();
        Print("median", times[times.Count / 2]);
        Print("p99", times[times.Count * 99 / 100]);
        Print("memory", PeakMegabytes());
    }

    private static void CountAllocations(GameSubject game)
    {
        Idle(game, seconds: 3);
        long bytes = 0;
        for (int step = 0; step < 3000; step++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            int second = (int)game.Stage.Engine.GameTime;
            game.Stage.Frame(Engine.StepLength, minimised: false);
            bytes += second == (int)game.Stage.Engine.GameTime ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
        }

        Print("allocated", bytes);
    }

    /// <summary>As fast as the machine goes, drawing every tenth step.</summary>
    private static void PlayGames(GameSubject game)
    {
        var stepping = new Stopwatch();
        int steps = 0;
        foreach (int games in (int[])[10, 100])
        {
            while (game.GamesFinished < games)
            {
                game.Play();
                stepping.Start();
                game.Stage.Frame(Engine.StepLength, minimised: false);
                stepping.Stop();
                if (++steps % 10 == 0)
                {
                    game.Draw();
                }
            }

            Print($"memory{games}", PeakMegabytes());
        }

        Print("step", stepping.Elapsed.TotalMicroseconds / steps);
    }

    private static double PeakMegabytes()
    {
        string peak = File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return int.Parse(peak["VmHWM:".Length..^"kB".Length], CultureInfo.InvariantCulture) / 1024.0;
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value}");
}
