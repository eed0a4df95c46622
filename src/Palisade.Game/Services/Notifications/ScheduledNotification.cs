namespace Palisade.Game.Services;

/// <summary>A reminder that first fires at a local time and then repeats.</summary>
public readonly record struct ScheduledNotification(
    string Title, string Text, string SmallIcon, string LargeIcon, bool BigTextStyle, DateTime FireTime, TimeSpan RepeatInterval);
