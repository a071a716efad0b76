namespace Zembrio.Platform;

/// <summary>Everything outside the game that it may touch. The host hands these in.</summary>
public sealed record Facilities(
    IApplication Application,
    IPreferences Preferences,
    IDeveloperLog Log,
    IRandom Random,
    IAudio Audio,
    IAdvertising Advertising,
    IGamesServices GamesServices,
    IPlatformBridge Bridge,
    INotificationScheduler Notifications);
