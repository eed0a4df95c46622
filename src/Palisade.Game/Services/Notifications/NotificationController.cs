/*
 * Registers one channel at start, then cancels the old schedule and sends a new one, so restarts
 * do not pile up reminders. SetNotificationsState is the switch: it cancels in either case and
 * schedules again only when enabled. Both reminders repeat daily from the times that
 * GetDailyNotificationsTime works out.
 */
namespace Palisade.Game.Services;

/// <summary>Replaces the schedule of two daily reminders at every start of the game.</summary>
public sealed class NotificationController : Component
{
    public const string ICON_SMALL = "icon_small";
    public const string ICON_LARGE = "icon_large";
    public const string ChannelId = "game_channel0";

    public required INotificationService m_Service;

    private static readonly NotificationChannel nextDayNotificationChannel = new("nextday", "nextday", "nextday", Importance: 3);
    private static readonly TimeSpan firstTimeOfDay = new(14, 0, 0);
    private static readonly TimeSpan secondTimeOfDay = new(18, 55, 0);

    private static readonly (string Title, string Text)[] notifications =
    [
        ("Kill the zombies", "A horde is nearby"),
        ("Your colony needs you", "Defend your position"),
        ("The town needs you!", "The horde keeps growing, PLEASE HELP"),
        ("Did you know this?", "The helicopter can help you in bonus stages"),
        ("Did you know this?", "Boss zombies reacts only to headshots"),
        ("The city is silent again", "Kick some zombies"),
        ("Captain come back", "We need you"),
    ];

    public static void Init(INotificationService service) => service.RegisterChannel(nextDayNotificationChannel);

    /// <summary>When the reminders first fire: tomorrow, or on Saturday when today is a Thursday.</summary>
    public static (DateTime First, DateTime Second) GetDailyNotificationsTime()
    {
        DateTime today = Clock.Now.Date;
        // The day is never today, so neither time has already passed. A Thursday adds two days and
        // a Friday one, and both give Saturday at 14:00 and 18:55. Only the first firing skips
        // Friday; the daily repeat does not.
        DateTime day = today.AddDays(today.DayOfWeek == DayOfWeek.Thursday ? 2 : 1);
        return (day + firstTimeOfDay, day + secondTimeOfDay);
    }

    public void SetNotificationsState(bool enabled)
    {
        m_Service.CancelAll();
        if (enabled)
        {
            SetDailyNotification();
        }
    }

    /// <summary>
    /// Only adds reminders. Without a CancelAll before it, the earlier ones stay scheduled beside
    /// the new pair.
    /// </summary>
    public void SetDailyNotification()
    {
        (DateTime first, DateTime second) = GetDailyNotificationsTime();
        Schedule(first);
        Schedule(second);
    }

    protected override void OnStart()
    {
        // The channel has to come first, since LocalNotificationService drops reminders for a
        // channel it does not know.
        Init(m_Service);
        SetNotificationsState(true);
    }

    /// <summary>
    /// The wording is drawn once for each call, so a reminder repeats the same text every day until
    /// the schedule is replaced, and the two may draw the same one.
    /// </summary>
    private void Schedule(DateTime time)
    {
        (string title, string text) = notifications.RandomElementFromArray();
        m_Service.Send(
            new ScheduledNotification(title, text, ICON_SMALL, ICON_LARGE, BigTextStyle: true, time, TimeSpan.FromDays(1)),
            nextDayNotificationChannel.Id);
    }
}
