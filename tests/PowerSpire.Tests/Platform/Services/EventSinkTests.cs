using System.Text.Json;
using PowerSpire.Platform.Services;

namespace PowerSpire.Tests.Platform.Services;

public sealed class EventSinkTests : IDisposable
{
    private readonly TestDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Analytics_events_are_json_lines_with_typed_parameters()
    {
        var analytics = new FileAnalytics(_folder.File(FileAnalytics.DefaultFileName));

        analytics.LogEvent("LEVEL_START_0");
        analytics.LogEvent("WATCH_AD_PLAY_LEVEL_BONUS", AnalyticsParameter.Of("value", 12L));
        analytics.LogEvent(
            AnalyticsNames.AdImpressionEvent,
            AnalyticsParameter.Of(AnalyticsNames.AdSource, "desktop"),
            AnalyticsParameter.Of(AnalyticsNames.Value, 0.02));

        var lines = analytics.File.ReadLines();
        Assert.Equal(3, lines.Count);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("LEVEL_START_0", first.RootElement.GetProperty("event").GetString());
        // An event logged without parameters still carries an empty "params" object, so a reader
        // can look inside it without checking that it exists.
        Assert.Empty(first.RootElement.GetProperty("params").EnumerateObject());
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal(12, second.RootElement.GetProperty("params").GetProperty("value").GetInt64());
        using var third = JsonDocument.Parse(lines[2]);
        Assert.Equal("desktop", third.RootElement.GetProperty("params").GetProperty("ad_source").GetString());
        Assert.Equal(0.02, third.RootElement.GetProperty("params").GetProperty("value").GetDouble());
    }

    [Fact]
    public void An_event_file_rotates_at_its_size_keeping_one_previous_file_of_whole_lines()
    {
        var analytics = new FileAnalytics(_folder.File(FileAnalytics.DefaultFileName));
        // A limit this small makes 200 events overflow the file several times, so older previous
        // files must be dropped, not piled up.
        analytics.File.MaxBytes = 1000;

        for (var i = 0; i < 200; i++)
        {
            analytics.LogEvent("LEVEL_START_" + i);
        }

        var file = analytics.File;
        Assert.InRange(new FileInfo(file.FilePath).Length, 1, 1000);
        Assert.InRange(new FileInfo(file.PreviousPath).Length, 1, 1000);
        Assert.Equal(2, Directory.GetFiles(_folder.Path, FileAnalytics.DefaultFileName + "*").Length);
        var kept = File.ReadAllLines(file.PreviousPath).Concat(file.ReadLines()).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()).ToList();
        Assert.Equal("LEVEL_START_199", kept[^1]);
        // What is kept must be an unbroken run ending at event 199. With 30 lines kept, for
        // instance, the run has to start at LEVEL_START_170.
        Assert.Equal(Enumerable.Range(200 - kept.Count, kept.Count).Select(i => "LEVEL_START_" + i), kept);
    }

    [Fact]
    public void Attribution_events_are_json_lines_with_text_values()
    {
        var attribution = new FileAttribution(_folder.File(FileAttribution.DefaultFileName));

        attribution.SendEvent("WATCH_AD_PLAY_LEVEL_BONUS12", new Dictionary<string, string> { ["value"] = "12" });

        using var line = JsonDocument.Parse(Assert.Single(attribution.File.ReadLines()));
        Assert.Equal("WATCH_AD_PLAY_LEVEL_BONUS12", line.RootElement.GetProperty("event").GetString());
        Assert.Equal("12", line.RootElement.GetProperty("values").GetProperty("value").GetString());
    }

    [Fact]
    public void The_desktop_vibrator_raises_a_shake_for_each_vibration()
    {
        var vibrator = new DesktopVibrator();
        var shakes = new List<long>();
        vibrator.Vibrated += shakes.Add;

        vibrator.Vibrate(200);
        vibrator.VibrateDefault();
        // A pattern raises one shake for the whole call, here of 100 milliseconds, not one for
        // each of its entries.
        vibrator.Vibrate([0, 50, 100, 50], -1);

        Assert.Equal([200L, DesktopVibrator.DefaultMilliseconds, 100L], shakes);
    }
}
