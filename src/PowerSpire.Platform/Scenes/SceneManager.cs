using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Scenes;

/// <summary>Scenes as named builder functions; a load takes effect at the end of the frame.</summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Action> _builders = new(StringComparer.Ordinal);
    private string? _pending;

    internal SceneManager(Engine engine)
    {
        _engine = engine;
    }

    /// <summary>Raised after a scene was built and woken, with its name.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Name of the scene on screen; empty before the first load.</summary>
    public string ActiveSceneName { get; private set; } = string.Empty;

    /// <summary>True when a load waits for the end of the frame.</summary>
    public bool IsLoadPending => _pending != null;

    /// <summary>Registers (or replaces) the builder of a scene.</summary>
    public void Register(string name, Action build) => _builders[name] = build;

    /// <summary>True when a scene of that name is registered.</summary>
    public bool Has(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for a scene; at the end of the frame every object not marked to survive is destroyed and the scene is built.</summary>
    public void LoadScene(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            Log.Error($"==========SceneManager: Scene not found {name}");
            return;
        }

        _pending = name;
    }

    /// <summary>Builds a scene at once (start-up and tests).</summary>
    public void LoadSceneNow(string name)
    {
        _pending = name;
        ApplyPendingLoad();
    }

    internal void ApplyPendingLoad()
    {
        if (_pending == null)
        {
            return;
        }

        var name = _pending;
        _pending = null;
        _engine.UnloadSceneObjects();
        ActiveSceneName = name;
        using (_engine.BeginConstruction())
        {
            _builders[name]();
        }

        SceneLoaded?.Invoke(name);
    }
}
