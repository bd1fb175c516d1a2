using PowerSpire.Level;
using PowerSpire.Platform.Backends;
using PowerSpire.Platform.Core;
using PowerSpire.Startup;

namespace PowerSpire.Designer;

/// <summary>The game's own start-up on the designed file's catalogue, opening straight into its level, with the designer's session over it.</summary>
public sealed class DesignStartup(DesignFolder folder, int index) : IGameStartup
{
    /// <summary>The session, once started.</summary>
    public DesignSession? Session { get; private set; }

    /// <inheritdoc/>
    public IReadOnlyList<GameCommand> Commands { get; } = [];

    /// <inheritdoc/>
    public void Start(Engine engine, IAppHost host, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        LevelConfig.Instance = new LevelConfig { loadText = folder.LoadText };
        LevelConfig.Instance.LoadLevelFiles();
        new PowerSpireStartup().Start(engine, host, options with { Level = index, Dev = true, AdsFill = 0f, Gallery = false });
        Session = DesignSession.Install(engine, folder, index);
    }
}
