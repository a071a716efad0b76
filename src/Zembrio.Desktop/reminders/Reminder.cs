/*
 * Pairs a notification with the moment at which it falls due.
 */
using Zembrio.Platform;

namespace Zembrio.Desktop.Reminders;

internal sealed record Reminder(DateTimeOffset Due, Notification Notification);
