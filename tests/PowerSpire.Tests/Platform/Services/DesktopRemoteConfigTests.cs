/*
 * Checks a remote config whose server is a JSON file in a test folder. Values pass through stages:
 * defaults are set, a fetch brings in new values, and only ActivateAsync makes them visible to
 * GetValue and keeps them for later runs. The tasks finish as the engine is stepped, so tests wait
 * through Await or Settle instead of blocking. A second config over the same folder stands for the
 * next run of the app.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;

namespace PowerSpire.Tests.Platform.Services;

public sealed class DesktopRemoteConfigTests : IDisposable
{
    /// <summary>
    /// The defaults mix int, float, bool and string on purpose of coverage: each must be readable
    /// through the matching typed accessor.
    /// </summary>
    private static readonly Dictionary<string, object> Defaults = new()
    {
        ["LEVEL_SHOW_REWARD"] = 2,
        ["TIME_SHOW_INTER_REPLAY"] = 20f,
        ["IS_SKIP_LOSE_SCREEN"] = true,
        ["LEVEL_SHOW_RATING"] = "6",
        ["LEVEL_TEST_7"] = "7",
    };

    private readonly TestDataFolder _folder = new();
    private readonly Engine _engine = new();
    private readonly MainThreadDispatcher _dispatcher;

    public DesktopRemoteConfigTests()
    {
        _dispatcher = MainThreadDispatcher.For(_engine);
    }

    public void Dispose() => _folder.Dispose();

    private DesktopRemoteConfig NewConfig()
    {
        var config = new DesktopRemoteConfig(_dispatcher, _folder.Path);
        // The returned task is not awaited; the tests read defaults straight after this call
        // without stepping a frame.
        config.SetDefaultsAsync(Defaults);
        return config;
    }

    /// <summary>
    /// Must run before the fetch that should see the content; calling it again replaces what the
    /// server offers.
    /// </summary>
    private void WriteServer(string json) => File.WriteAllText(_folder.File(DesktopRemoteConfig.ServerFileName), json);

    private T Await<T>(Task<T> task)
    {
        // Blocking on the task would stop the very thread that steps the engine. Result is read
        // only after completion, and throws if the task failed, so use Settle where a failure is
        // expected.
        Frames.Until(_engine, () => task.IsCompleted, 120);
        return task.Result;
    }

    private Task Settle(Task task)
    {
        // Returns the finished task without reading its outcome, so a failed one can be inspected
        // instead of throwing.
        Frames.Until(_engine, () => task.IsCompleted, 120);
        return task;
    }

    [Fact]
    public void Before_any_fetch_values_are_the_defaults_read_in_each_type()
    {
        var config = NewConfig();

        Assert.Equal(2L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());
        Assert.Equal(20.0, config.GetValue("TIME_SHOW_INTER_REPLAY").AsDouble());
        Assert.True(config.GetValue("IS_SKIP_LOSE_SCREEN").AsBool());
        Assert.Equal("6", config.GetValue("LEVEL_SHOW_RATING").AsString());
        Assert.Equal(RemoteValueSource.Default, config.GetValue("LEVEL_SHOW_REWARD").Source);
        // A key with neither a default nor a remote value still gives a value, marked Static.
        Assert.Equal(RemoteValueSource.Static, config.GetValue("UNKNOWN").Source);
        Assert.Equal(FetchStatus.NoFetchYet, config.Info.LastFetchStatus);
    }

    [Fact]
    public void Fetched_values_apply_only_once_activated_and_keys_the_server_lacks_keep_their_defaults()
    {
        WriteServer("{\"LEVEL_SHOW_REWARD\": 9, \"IS_SKIP_LOSE_SCREEN\": false, \"LEVEL_TEST_7\": \"120\", \"LEVEL_SHOW_INTER_FREQUENCY\": \"10,20\"}");
        var config = NewConfig();

        Assert.True(Settle(config.FetchAsync(TimeSpan.Zero)).IsCompletedSuccessfully);
        // Fetched but not yet activated: the default 2 still shows, not the server's 9.
        Assert.Equal(2L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());
        Assert.True(Await(config.ActivateAsync()));

        Assert.Equal(9L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());
        Assert.False(config.GetValue("IS_SKIP_LOSE_SCREEN").AsBool());
        Assert.Equal("120", config.GetValue("LEVEL_TEST_7").AsString());
        // This key has no default, so a server value alone is enough to make it readable.
        Assert.Equal("10,20", config.GetValue("LEVEL_SHOW_INTER_FREQUENCY").AsString());
        Assert.Equal(RemoteValueSource.Default, config.GetValue("TIME_SHOW_INTER_REPLAY").Source);
        Assert.Equal(FetchStatus.Success, config.Info.LastFetchStatus);
        // The result tells whether new values were applied; with no fetch in between there are
        // none.
        Assert.False(Await(config.ActivateAsync()), "nothing new to activate");
    }

    [Fact]
    public void Activated_values_are_kept_for_the_next_run_even_when_it_starts_offline()
    {
        WriteServer("{\"LEVEL_SHOW_REWARD\": 9}");
        var first = NewConfig();
        Settle(first.FetchAsync(TimeSpan.Zero));
        Await(first.ActivateAsync());
        // Without the file the next fetch fails, so the 9 read below can only come from what the
        // first config kept on disk.
        File.Delete(_folder.File(DesktopRemoteConfig.ServerFileName));

        var second = NewConfig();
        var fetch = Settle(second.FetchAsync(TimeSpan.Zero));

        Assert.True(fetch.IsFaulted);
        Assert.Equal(FetchStatus.Failure, second.Info.LastFetchStatus);
        Assert.False(Await(second.ActivateAsync()));
        Assert.Equal(9L, second.GetValue("LEVEL_SHOW_REWARD").AsLong());
        Assert.Equal(RemoteValueSource.Remote, second.GetValue("LEVEL_SHOW_REWARD").Source);
    }

    /// <summary>
    /// The three cases are no server file at all, JSON cut off before its end, and valid JSON whose
    /// root is an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"LEVEL_SHOW_REWARD\": 9")]
    [InlineData("[9]")]
    public void A_failed_fetch_leaves_the_defaults_in_place(string? server)
    {
        if (server != null)
        {
            WriteServer(server);
        }

        var config = NewConfig();
        var fetch = Settle(config.FetchAsync(TimeSpan.Zero));

        Assert.True(fetch.IsFaulted);
        Assert.False(Await(config.ActivateAsync()));
        Assert.Equal(2L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());
    }

    /// <summary>
    /// The escape is half of a surrogate pair, which is no valid text by itself. In the first case
    /// it is a value, so the log can name its key; in the second it is the key itself, so the log
    /// just says "key".
    /// </summary>
    [Theory]
    [InlineData("{\"LEVEL_SHOW_RATING\": \"\\ud83c\", \"LEVEL_SHOW_REWARD\": 9}", "LEVEL_SHOW_RATING")]
    [InlineData("{\"\\ud83c\": \"1\", \"LEVEL_SHOW_REWARD\": 9}", "key")]
    public void A_value_that_is_not_valid_text_is_logged_and_the_other_values_still_apply(string server, string named)
    {
        WriteServer(server);
        var config = NewConfig();
        Log.ClearRecent();

        var fetch = Settle(config.FetchAsync(TimeSpan.Zero));

        Assert.True(fetch.IsCompletedSuccessfully);
        Assert.True(Await(config.ActivateAsync()));
        Assert.Equal(9L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());
        Assert.Equal("6", config.GetValue("LEVEL_SHOW_RATING").AsString());
        var line = Assert.Single(Log.Recent, l => l.Level >= LogLevel.Warning);
        Assert.Contains(named, line.Message, StringComparison.Ordinal);
        // A fresh config reads the same folder, so the bad entry must not have spoilt the saved
        // values.
        Assert.Equal(9L, NewConfig().GetValue("LEVEL_SHOW_REWARD").AsLong());
    }

    [Fact]
    public void A_slow_or_failing_service_is_delivered_on_the_main_thread_after_its_frames()
    {
        WriteServer("{\"LEVEL_SHOW_REWARD\": 9}");
        var config = NewConfig();
        config.DelayFrames = 30;
        config.FailFetches = true;
        var stepThread = Environment.CurrentManagedThreadId;
        // Zero is no managed thread id, so the comparison below fails if the last continuation
        // never ran.
        var ranOn = 0;

        var chain = config.FetchAsync(TimeSpan.Zero)
            .ContinueOnMainThread(_dispatcher, _ => config.ActivateAsync())
            .ContinueOnMainThread(_dispatcher, _ => ranOn = Environment.CurrentManagedThreadId);
        // One frame short of the delay, the chain must still be open.
        Frames.Run(_engine, 29);
        Assert.False(chain.IsCompleted);

        Frames.Until(_engine, () => chain.IsCompleted, 120);
        // Both continuations run although the fetch failed, and on the thread that steps the
        // engine.
        Assert.Equal(stepThread, ranOn);
        Assert.Equal(FetchStatus.Failure, config.Info.LastFetchStatus);
        Assert.Equal(2L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());
    }

    [Fact]
    public void A_fetch_within_the_cache_expiry_does_not_ask_the_server_again()
    {
        WriteServer("{\"LEVEL_SHOW_REWARD\": 9}");
        var now = new DateTimeOffset(2026, 1, 1, 10, 0, 0, TimeSpan.Zero);
        var config = NewConfig();
        // The lambda captures the variable, not its value, so assigning now later moves the
        // config's clock.
        config.Clock = () => now;
        Settle(config.FetchAsync(TimeSpan.FromHours(1)));
        Await(config.ActivateAsync());
        WriteServer("{\"LEVEL_SHOW_REWARD\": 11}");

        now = now.AddMinutes(30);
        // Thirty minutes are within the one hour allowed, so the fetch leaves the new 11 unread
        // and there is nothing to activate.
        Settle(config.FetchAsync(TimeSpan.FromHours(1)));
        Assert.False(Await(config.ActivateAsync()));
        Assert.Equal(9L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());

        // An expiry of zero makes any cached result too old, so this fetch reads the file again.
        Settle(config.FetchAsync(TimeSpan.Zero));
        Assert.True(Await(config.ActivateAsync()));
        Assert.Equal(11L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());
    }

    [Fact]
    public void A_corrupted_file_of_activated_values_is_set_aside()
    {
        // The JSON breaks off inside the object, as after an interrupted write. It is in place
        // before the config is created, so that config meets it as saved values.
        File.WriteAllText(_folder.File(DesktopRemoteConfig.ActiveFileName), "{\"values\": {");
        Log.ClearRecent();

        var config = NewConfig();

        Assert.Equal(2L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());
        // The suffix after "broken-" varies, hence the pattern; exactly one such file may appear.
        Assert.Single(Directory.GetFiles(_folder.Path, DesktopRemoteConfig.ActiveFileName + ".broken-*"));
        Assert.True(Log.Contains("unreadable"));
    }

    /// <summary>
    /// Whole numbers come from cutting off the fraction, so "1.9" gives 1, not 2. "true" counts as
    /// 1, a number other than zero is true, and "abc" gives 0 and false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("12", 12L, 12.0, true)]
    [InlineData("1.9", 1L, 1.9, true)]
    [InlineData("true", 1L, 1.0, true)]
    [InlineData("0", 0L, 0.0, false)]
    [InlineData("abc", 0L, 0.0, false)]
    [InlineData("", 0L, 0.0, false)]
    public void Remote_texts_read_as_numbers_and_truth_values(string text, long asLong, double asDouble, bool asBool)
    {
        var value = new RemoteValue(text, RemoteValueSource.Remote);

        Assert.Equal(asLong, value.AsLong());
        Assert.Equal(asDouble, value.AsDouble());
        Assert.Equal(asBool, value.AsBool());
    }
}
