/*
 * Stands in for local notifications by checking the argument and writing one log line per call; no
 * state is kept, so an id already passed to SendNotification still reads as Unavailable.
 */
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Services;

/// <summary>The desktop has no local notifications: calls are logged and nothing is scheduled.</summary>
public sealed class DesktopNotifications : ILocalNotifications
{
    /// <inheritdoc/>
    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        Log.Info($"==========Notifications: channel {channel.Id} (not on desktop)");
    }

    /// <inheritdoc/>
    public void SendNotification(LocalNotification notification, string channelId, int id)
    {
        // Only the notification is checked; channelId is logged as given, whether or not
        // RegisterChannel ever received it.
        ArgumentNullException.ThrowIfNull(notification);
        Log.Info($"==========Notifications: would schedule {id} \"{notification.Title}\" at {notification.FireTime:yyyy-MM-dd HH:mm:ss} on {channelId} (not on desktop)");
    }

    /// <inheritdoc/>
    public NotificationStatus GetStatus(int id) => NotificationStatus.Unavailable;
}
