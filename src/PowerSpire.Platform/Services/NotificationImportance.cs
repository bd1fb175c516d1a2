namespace PowerSpire.Platform.Services;

/// <summary>How strongly a notification channel interrupts (the platform's levels).</summary>
public enum NotificationImportance
{
    /// <summary>Never shown.</summary>
    None = 0,

    /// <summary>Shown without sound.</summary>
    Low = 2,

    /// <summary>Shown with sound.</summary>
    Default = 3,

    /// <summary>Shown with sound and a heads-up.</summary>
    High = 4,
}
