using System.ComponentModel;
using System.Diagnostics;
using Zembrio.Platform;
using static SDL.SDL3;

namespace Zembrio.Desktop.Window;

/// <summary>Hands links to the system's handler, never through a shell, and logs those that cannot be opened.</summary>
internal static class Links
{
    public static void Open(string url, IDeveloperLog log)
    {
        if (OperatingSystem.IsLinux())
        {
            // SDL would start the same program, but never learn that it found nothing to open the link with.
            new Thread(() => Report(RunXdgOpen(url))) { IsBackground = true }.Start();
        }
        else
        {
            Report(SDL_OpenURL(url) ? null : SDL_GetError());
        }

        void Report(string? failure)
        {
            if (failure is not null)
            {
                log.Write($"Cannot open {url}: {failure}");
            }
        }
    }

    private static string? RunXdgOpen(string url)
    {
        if (SearchPath.OfThisProcess.Find("xdg-open") is not { } program)
        {
            return "this system has no xdg-open";
        }

        try
        {
            using var handler = Process.Start(program, [url]);
            handler.WaitForExit();
            return handler.ExitCode == 0 ? null : $"xdg-open ended with code {handler.ExitCode}";
        }
        catch (Win32Exception failure)
        {
            return failure.Message;
        }
    }
}
