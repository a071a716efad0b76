using System.Text;
using Zembrio.Desktop.Storage;
using Zembrio.Platform;

namespace Zembrio.Desktop.Reminders;

/// <summary>The game's timer in the user's systemd configuration. Changing it is slow.</summary>
internal sealed class UserTimer(
    string configFolder, Systemctl systemctl, DataFolder dataFolder, Func<byte[]> iconPng, IDeveloperLog log)
{
    private string UnitFolder => Path.Combine(configFolder, "systemd", "user");

    private string TimerPath => Path.Combine(UnitFolder, UnitFiles.TimerName);

    private string ServicePath => Path.Combine(UnitFolder, UnitFiles.ServiceName);

    /// <summary>Makes these the only reminders, or logs why it cannot.</summary>
    public void Set(Reminder[] reminders)
    {
        try
        {
            // Fails where no manager is running, before anything is written that nobody would read.
            systemctl.Run("show", "--property=Version");
            if (reminders.Length > 0)
            {
                Install(reminders);
            }
            else if (File.Exists(TimerPath))
            {
                Remove();
            }
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            log.Write($"No reminders: {fault.Message}");
        }
    }

    private void Install(Reminder[] reminders)
    {
        // A timer starts one service, which is enough: the game's reminders all say the same.
        string service = UnitFiles.Service(reminders[0].Notification, SaveIcon());
        Directory.CreateDirectory(UnitFolder);
        DurableFile.Replace(ServicePath, Encoding.UTF8.GetBytes(service));
        DurableFile.Replace(TimerPath, Encoding.UTF8.GetBytes(UnitFiles.Timer(reminders)));
        systemctl.Run("enable", "--no-reload", UnitFiles.TimerName);
        systemctl.Run("daemon-reload");

        // Starting also creates the time stamp by which systemd knows, after a reboot, what it has missed.
        systemctl.Run("restart", UnitFiles.TimerName);
    }

    private void Remove()
    {
        systemctl.Run("disable", "--now", UnitFiles.TimerName);
        File.Delete(TimerPath);
        File.Delete(ServicePath);
        systemctl.Run("daemon-reload");
    }

    private string SaveIcon()
    {
        string path = dataFolder.PathOf("icon.png");
        try
        {
            DurableFile.Replace(path, iconPng());
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            // A reminder without its picture is still a reminder.
            dataFolder.ReportFault(fault);
        }

        return path;
    }
}
