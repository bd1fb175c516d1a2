/*
 * Tests the daily reminder: when it is scheduled, with what content, and when it is left alone.
 * Creating the manager through Instance already runs the check, so platform, clock and known
 * status must be set before Instance is first read. The fake platform records channels and sent
 * notifications, and the static clock is put back after each test.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Tests.Services.Notifications;

public sealed class NotificationManagerTests : IDisposable
{
    public NotificationManagerTests()
    {
        ServiceFixture.Fresh();
    }

    private static FakeNotifications Platform => (FakeNotifications)PlatformServices.Notifications;

    public void Dispose() => NotificationManager.clock = () => DateTime.Now;

    /// <summary>
    /// The hours lie on both sides of 18:00. Started at 10:25:40 or at 20:25:40, the reminder gets
    /// 18:00:00 of the same day, with a repeat of one day.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void On_android_the_daily_notification_is_scheduled_for_18_that_day(int hour)
    {
        Application.Platform = RuntimePlatform.Android;
        NotificationManager.clock = () => new DateTime(2026, 3, 14, hour, 25, 40, DateTimeKind.Local);

        _ = NotificationManager.Instance;

        Assert.Equal(1, Platform.SendCount);
        // The notification is found under the fixed id 1000, the same id whose status decides
        // about sending again.
        var (notification, channelId) = Platform.Scheduled[1000];
        Assert.Equal("notification-18h", channelId);
        Assert.Equal("Time to relax with game now!", notification.Title);
        Assert.Equal("Let's play and enjoy", notification.Text);
        Assert.Equal(new DateTime(2026, 3, 14, 18, 0, 0), notification.FireTime);
        Assert.Equal(TimeSpan.FromDays(1), notification.RepeatInterval);
        var channel = Platform.Channels["notification-18h"];
        Assert.Equal(("Channel 18h", "Generic notifications", NotificationImportance.Default), (channel.Name, channel.Description, channel.Importance));
        Assert.False(channel.ShowBadge || channel.EnableLights || channel.EnableVibration || channel.CanBypassDnd);
    }

    /// <summary>
    /// Scheduled and delivered both count as known, so nothing is sent; unknown and unavailable
    /// lead to one send.
    /// </summary>
    [Theory]
    [InlineData(NotificationStatus.Scheduled, 0)]
    [InlineData(NotificationStatus.Delivered, 0)]
    [InlineData(NotificationStatus.Unknown, 1)]
    [InlineData(NotificationStatus.Unavailable, 1)]
    public void A_notification_the_platform_still_knows_is_left_alone(NotificationStatus status, int sends)
    {
        Application.Platform = RuntimePlatform.Android;
        Platform.SetStatus(1000, status);

        _ = NotificationManager.Instance;

        Assert.Equal(sends, Platform.SendCount);
    }

    [Fact]
    public void A_second_check_while_scheduled_changes_nothing()
    {
        Application.Platform = RuntimePlatform.Android;

        // Creating the manager checks once and the two calls check again, yet only the first check
        // sends.
        NotificationManager.Instance.ScheduleLocal();
        NotificationManager.Instance.ScheduleLocal();

        Assert.Equal(1, Platform.SendCount);
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop)]
    [InlineData(RuntimePlatform.IPhone)]
    public void Elsewhere_nothing_is_scheduled(RuntimePlatform platform)
    {
        Application.Platform = platform;

        NotificationManager.Instance.ScheduleLocal();

        Assert.Equal(0, Platform.SendCount);
        // The channel must be missing too: off Android the check ends before it registers one.
        Assert.Empty(Platform.Channels);
    }
}
