using System.Text.Json;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Platform.Services;

/// <summary>
/// The desktop stand-in for remote configuration. The "server" is a JSON object of key to value in
/// remote-config.json in the data folder (or a given file); activated values are kept in the data folder between
/// runs. Every task ends on the main thread through the dispatcher, after <see cref="DelayFrames"/> frames, and a
/// fetch can be made to fail, so slow and offline starts can be tried.
/// </summary>
public sealed class DesktopRemoteConfig : RemoteConfigBase
{
    /// <summary>The server file's name in the data folder.</summary>
    public const string ServerFileName = "remote-config.json";

    /// <summary>The file of the activated values in the data folder.</summary>
    public const string ActiveFileName = "remote-config-active.json";

    private readonly IMainThreadDispatcher _dispatcher;

    /// <summary>A stand-in over a data folder; <paramref name="serverFile"/> overrides where server values are read.</summary>
    public DesktopRemoteConfig(IMainThreadDispatcher dispatcher, string dataFolder, string? serverFile = null)
    {
        _dispatcher = dispatcher;
        ServerFile = Path.GetFullPath(serverFile ?? Path.Combine(dataFolder, ServerFileName));
        ActiveFile = Path.GetFullPath(Path.Combine(dataFolder, ActiveFileName));
        LoadActive();
    }

    /// <summary>Where server values are read from.</summary>
    public string ServerFile { get; }

    /// <summary>Where activated values are kept.</summary>
    public string ActiveFile { get; }

    /// <summary>Frames until a task ends (at least 1); raise it to make the service slow.</summary>
    public int DelayFrames { get; set; } = 1;

    /// <summary>When set, every fetch fails as if offline.</summary>
    public bool FailFetches { get; set; }

    /// <summary>The wall clock, for the cache expiry.</summary>
    public Func<DateTimeOffset> Clock { get; set; } = () => SessionClock.UtcNow;

    /// <inheritdoc/>
    public override Task FetchAsync(TimeSpan cacheExpiration)
    {
        var now = Clock();
        if (LastStatus == FetchStatus.Success && LastFetchTime is { } last && now - last < cacheExpiration)
        {
            return Completed();
        }

        var done = new TaskCompletionSource();
        Deliver(DelayFrames, () =>
        {
            LastFetchTime = Clock();
            var values = FailFetches ? null : ReadServer();
            if (values == null)
            {
                LastStatus = FetchStatus.Failure;
                done.SetException(new IOException("Remote configuration fetch failed"));
                return;
            }

            LastStatus = FetchStatus.Success;
            Fetched = values;
            FetchedTime = LastFetchTime;
            done.SetResult();
        });
        return done.Task;
    }

    /// <inheritdoc/>
    protected override Task Completed() => Completed(true);

    /// <inheritdoc/>
    protected override Task<bool> Completed(bool result)
    {
        var done = new TaskCompletionSource<bool>();
        Deliver(DelayFrames, () => done.SetResult(result));
        return done.Task;
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        AtomicFile.WriteAllText(ActiveFile, JsonText.Indented(json =>
        {
            json.WriteStartObject();
            if (ActiveTime is { } time)
            {
                json.WriteString("fetchTime", time);
            }

            json.WriteStartObject("values");
            foreach (var (key, value) in Active)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }));
    }

    private void Deliver(int frames, Action action)
    {
        _dispatcher.Post(frames > 1 ? () => Deliver(frames - 1, action) : action);
    }

    // Read on the main thread at the end of the fetch's frames, which only a bounded read of a regular file may do.
    private Dictionary<string, string>? ReadServer()
    {
        if (!File.Exists(ServerFile))
        {
            Log.Info($"==========RemoteConfig: no server values at {ServerFile}, fetch failed");
            return null;
        }

        try
        {
            var text = BoundedFile.ReadText(ServerFile, BoundedFile.ConfigCap, out var refusal);
            if (text == null)
            {
                Log.Error($"==========RemoteConfig: {ServerFile} is not read ({refusal}); fetch failed, the last good values stay");
                return null;
            }

            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"==========RemoteConfig: {ServerFile} is not a JSON object, fetch failed");
                return null;
            }

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            var index = 0;
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                AddServerValue(values, entry, index++);
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========RemoteConfig: cannot read {ServerFile}, fetch failed: {e.Message}");
            return null;
        }
    }

    // One value that is not valid text (an escaped lone surrogate) is skipped with a log line; the rest still apply.
    private void AddServerValue(Dictionary<string, string> values, JsonProperty entry, int index)
    {
        string name;
        try
        {
            name = entry.Name;
        }
        catch (InvalidOperationException)
        {
            Log.Warning($"==========RemoteConfig: key number {index + 1} in {ServerFile} is not valid text; skipped");
            return;
        }

        try
        {
            values[name] = TextOf(entry.Value);
        }
        catch (InvalidOperationException)
        {
            Log.Warning($"==========RemoteConfig: value of \"{name}\" in {ServerFile} is not valid text; it keeps its default");
        }
    }

    private void LoadActive()
    {
        // A file an earlier build copied from an oversized server file would cost every start its time and memory.
        if (File.Exists(ActiveFile) && BoundedFile.Refusal(ActiveFile, BoundedFile.ConfigCap) is { } refusal)
        {
            AtomicFile.SetAside(ActiveFile, refusal);
            return;
        }

        var text = JsonText.ReadAtomicObject(ActiveFile);
        if (text == null)
        {
            return;
        }

        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (root.TryGetProperty("fetchTime", out var time) && time.TryGetDateTimeOffset(out var when))
            {
                ActiveTime = when;
            }

            if (root.TryGetProperty("values", out var values) && values.ValueKind == JsonValueKind.Object)
            {
                foreach (var entry in values.EnumerateObject())
                {
                    Active[entry.Name] = TextOf(entry.Value);
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Active.Clear();
            AtomicFile.SetAside(ActiveFile, e.Message);
        }
    }

    // Config values are texts: a JSON string as it reads, anything else (numbers, booleans) as written.
    private static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
