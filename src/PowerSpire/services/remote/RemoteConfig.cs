using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Services;

/// <summary>
/// Registers the remote defaults, fetches and activates the server's values once at start-up, copies them into
/// the model's tunables, swaps level files the server names and builds the level catalogue. Kept across scene
/// loads; one fetch per run, so a copy placed in a scene loaded later removes itself.
/// </summary>
public sealed partial class RemoteConfig : Singleton<RemoteConfig>
{
    private Task? _fetch;
    private float _fetchStartTime;
    private bool _fallbackParsed;

    /// <summary>Raised on the main thread each time a parse has copied the values and built the catalogue.</summary>
    public static event Action? onDataParsed;

    /// <summary>True once the first parse has built the level catalogue in this run.</summary>
    public static bool isDataParsed { get; private set; }

    /// <summary>
    /// Seconds (real time) to wait for the service before the catalogue is built from the defaults and the values
    /// kept from earlier runs, so a service that never answers cannot keep the game from its levels. A late answer
    /// is still activated and parsed again.
    /// </summary>
    public float _fetchTimeout = 8f;

    private IRemoteConfig? _service;

    /// <summary>The service asked: the platform's at first use, unless a test gives its own.</summary>
    public IRemoteConfig service
    {
        get => _service ??= PlatformServices.RemoteConfig;
        set => _service = value;
    }

    /// <summary>The level files swapped and parsed; the process-wide holder unless a test gives its own.</summary>
    public LevelConfig levelConfig { get; set; } = LevelConfig.Instance;

    /// <summary>Adds the component on its own object (the loading scene does this once per run).</summary>
    public static RemoteConfig Create() => new GameObject(nameof(RemoteConfig)).AddComponent<RemoteConfig>();

    /// <summary>Builds the map of every key to its default and hands it to the service; not waited for.</summary>
    public void SetDefault() => _ = service.SetDefaultsAsync(RemoteKeys.Defaults());

    /// <summary>Fetches with a cache expiry of zero, then activates and parses on the main thread; ends when the parse has run.</summary>
    public Task FetchDataAsync()
    {
        _fetchStartTime = Time.UnscaledTime;
        _fetch = service.FetchAsync(TimeSpan.Zero).ContinueOnMainThread(Dispatcher, FetchComplete);
        return _fetch;
    }

    /// <summary>Program-start state (tests).</summary>
    internal static void ResetStatics()
    {
        isDataParsed = false;
        onDataParsed = null;
    }

    /// <inheritdoc/>
    protected override void OnSingletonAwake() => SetDefault();

    /// <inheritdoc/>
    protected override void Start() => FetchDataAsync();


    /// <inheritdoc/>
    protected override void Update()
    {
        if (_fallbackParsed || isDataParsed || _fetch == null || Time.UnscaledTime - _fetchStartTime < _fetchTimeout)
        {
            return;
        }

        _fallbackParsed = true;
        Log.Warning($"===========RemoteConfig: no answer after {_fetchTimeout} s; levels are built from the kept values for now");
        ParseData(Task.CompletedTask);
    }

    private static MainThreadDispatcher Dispatcher => MainThreadDispatcher.For(Engine.Current);

    // The fetch's outcome is not examined: offline, the kept or default values are activated and read.
    private Task FetchComplete(Task fetchTask)
    {
        _ = fetchTask.Exception;
        return service.ActivateAsync().ContinueOnMainThread(Dispatcher, ParseData);
    }

    private void ParseData(Task activateTask)
    {
        _ = activateTask.Exception;
        ReadTunables();
        if (levelConfig.levels.Count == 0)
        {
            levelConfig.LoadLevelFiles();
        }

        LevelFileSwap.Apply(TunableTable.levelTestList, service, levelConfig);
        MainModel.LoadLevelConfig(levelConfig.levels);
        isDataParsed = true;
        onDataParsed?.Invoke();
    }

    private void ReadTunables()
    {
        foreach (var tunable in TunableTable.All)
        {
            tunable.Read(service.GetValue(tunable.Key));
        }
    }
}
