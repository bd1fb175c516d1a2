using PowerSpire.Platform.Ui;

namespace PowerSpire.Platform.Services;

/// <summary>A local notification: texts, first fire time (local) and an optional repeat interval.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, TimeSpan? RepeatInterval = null);
