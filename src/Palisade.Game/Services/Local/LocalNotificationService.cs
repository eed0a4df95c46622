/*
 * Keeps registered channels in memory by id and appends each sent reminder, together with its
 * channel, to the file. Send silently drops a reminder when Fails is set or its channel was not
 * registered first; CancelAll deletes the file.
 */
namespace Palisade.Game.Services;

/// <summary>Records the schedule of reminders in a file. Nothing is installed into the desktop.</summary>
public sealed class LocalNotificationService : LocalService, INotificationService
{
    public required JsonLinesFile m_File;

    private readonly Dictionary<string, NotificationChannel> m_Channels = [];

    public void RegisterChannel(NotificationChannel channel) => m_Channels[channel.Id] = channel;

    public void CancelAll() => m_File.Clear();

    public void Send(ScheduledNotification notification, string channelId)
    {
        if (!Fails && m_Channels.TryGetValue(channelId, out NotificationChannel channel))
        {
            m_File.Append(JsonLinesFile.Line("notification_scheduled", new { channel, notification }));
        }
    }
}
