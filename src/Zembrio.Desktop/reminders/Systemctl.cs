using System.ComponentModel;
using System.Diagnostics;

namespace Zembrio.Desktop.Reminders;

/// <summary>Gives orders to the user's systemd manager, through the systemctl found on a search path.</summary>
internal sealed class Systemctl(SearchPath searchPath)
{
    /// <exception cref="IOException">There is no systemctl, or it refused.</exception>
    public void Run(params string[] arguments)
    {
        string program = searchPath.Find("systemctl") ?? throw new IOException("this system has no systemd");
        var start = new ProcessStartInfo(program, ["--user", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            // None of the orders prints more than a line of output, so that pipe cannot fill up unread.
            using var process = Process.Start(start)!;
            string complaint = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new IOException($"systemctl {arguments[0]} failed: {complaint.Trim().ReplaceLineEndings(" ")}");
            }
        }
        catch (Win32Exception fault)
        {
            throw new IOException(fault.Message, fault);
        }
    }
}
