namespace PowerSpire.Platform.Services;

/// <summary>The platform's local notifications: channels, sending with an explicit id, status by id.</summary>
public interface ILocalNotifications
{
    /// <summary>Registers (or updates) a channel.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification with an explicit id on a channel (replaces one of the same id).</summary>
    void SendNotification(LocalNotification notification, string channelId, int id);

    /// <summary>The status of a notification by id.</summary>
    NotificationStatus GetStatus(int id);
}
