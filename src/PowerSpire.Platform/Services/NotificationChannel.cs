namespace PowerSpire.Platform.Services;

/// <summary>A notification channel; badge, lights, vibration and do-not-disturb bypass are off unless set.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance)
{
    /// <summary>Show a badge on the app icon.</summary>
    public bool ShowBadge { get; init; }

    /// <summary>Blink the notification light.</summary>
    public bool EnableLights { get; init; }

    /// <summary>Vibrate when it fires.</summary>
    public bool EnableVibration { get; init; }

    /// <summary>Fire even in do-not-disturb.</summary>
    public bool CanBypassDnd { get; init; }
}
