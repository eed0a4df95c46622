namespace Palisade.Game.Services;

/// <summary>The device's local notifications. Its calls report nothing back.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    void CancelAll();

    void Send(ScheduledNotification notification, string channelId);
}
