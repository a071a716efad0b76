using System.Numerics;

namespace Zembrio.Platform;

public enum SmallIcon
{
    Message,
}

/// <summary>A notification. Its <c>SmallIconColor</c> is red, green, blue and alpha, each from 0 to 1.</summary>
public sealed record Notification(string Title, string Message, Vector4 SmallIconColor, SmallIcon SmallIcon);

/// <summary>Local notifications, which arrive also when the game is not running.</summary>
public interface INotificationScheduler
{
    void CancelAll();

    /// <summary>Schedules a notification that shows the game's own icon, and returns its id.</summary>
    int ScheduleWithAppIcon(TimeSpan delay, Notification notification);
}
