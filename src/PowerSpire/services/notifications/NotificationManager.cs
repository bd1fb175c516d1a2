using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;

namespace PowerSpire.Services;

/// <summary>Makes sure the daily 18:00 notification inviting the player back is scheduled, on Android only.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    /// <summary>The channel's id.</summary>
    public const string CHANNEL_18H = "notification-18h";

    /// <summary>The notification's explicit id.</summary>
    public const int ID_18H = 1000;

    /// <summary>Hour of the day it fires, local time.</summary>
    public const int FIRE_HOUR = 18;

    /// <summary>The channel it is sent on.</summary>
    public static readonly NotificationChannel Channel = new(CHANNEL_18H, "Channel 18h", "Generic notifications", NotificationImportance.Default);

    /// <summary>The local clock of the session; tests set the moment of scheduling.</summary>
    public static Func<DateTime> clock = SessionNow;

    /// <summary>Program-start state: the session's clock.</summary>
    internal static void ResetClock() => clock = SessionNow;

    private static DateTime SessionNow() => SessionClock.LocalNow;

    /// <summary>The notification as scheduled at a moment: 18:00:00 that day, repeated daily.</summary>
    public static LocalNotification NotificationFor(DateTime now) =>
        new("Time to relax with game now!", "Let's play and enjoy", new DateTime(now.Year, now.Month, now.Day, FIRE_HOUR, 0, 0, DateTimeKind.Local), TimeSpan.FromDays(1));

    /// <summary>On Android, schedules the notification unless the platform still knows it as scheduled or delivered.</summary>
    public void ScheduleLocal()
    {
        if (Application.Platform != RuntimePlatform.Android)
        {
            return;
        }

        var service = PlatformServices.Notifications;
        var status = service.GetStatus(ID_18H);
        if (status is NotificationStatus.Scheduled or NotificationStatus.Delivered)
        {
            return;
        }

        service.RegisterChannel(Channel);
        service.SendNotification(NotificationFor(clock()), CHANNEL_18H, ID_18H);
    }

    /// <inheritdoc/>
    protected override void OnSingletonAwake() => ScheduleLocal();
}
