namespace PowerSpire.Platform.Services;

/// <summary>What the platform knows of a scheduled notification.</summary>
public enum NotificationStatus
{
    /// <summary>The platform cannot tell (no notification support).</summary>
    Unavailable,

    /// <summary>No such notification is known.</summary>
    Unknown,

    /// <summary>Scheduled and waiting to fire.</summary>
    Scheduled,

    /// <summary>Fired and still shown.</summary>
    Delivered,
}
