namespace PowerSpire.Platform.Services;

/// <summary>Test double of local notifications: remembers channels and scheduled notifications; a test may set a status.</summary>
public sealed class FakeNotifications : ILocalNotifications
{
    private readonly Dictionary<string, NotificationChannel> _channels = new(StringComparer.Ordinal);
    private readonly Dictionary<int, (LocalNotification Notification, string ChannelId)> _scheduled = [];
    private readonly Dictionary<int, NotificationStatus> _statuses = [];

    /// <summary>Registered channels by id.</summary>
    public IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;

    /// <summary>Scheduled notifications by id.</summary>
    public IReadOnlyDictionary<int, (LocalNotification Notification, string ChannelId)> Scheduled => _scheduled;

    /// <summary>Send calls so far.</summary>
    public int SendCount { get; private set; }

    /// <inheritdoc/>
    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        _channels[channel.Id] = channel;
    }

    /// <inheritdoc/>
    public void SendNotification(LocalNotification notification, string channelId, int id)
    {
        SendCount++;
        _scheduled[id] = (notification, channelId);
        _statuses[id] = NotificationStatus.Scheduled;
    }

    /// <inheritdoc/>
    public NotificationStatus GetStatus(int id) => _statuses.TryGetValue(id, out var status) ? status : NotificationStatus.Unknown;

    /// <summary>Sets what the platform answers for an id (a delivered or forgotten notification).</summary>
    public void SetStatus(int id, NotificationStatus status) => _statuses[id] = status;
}
