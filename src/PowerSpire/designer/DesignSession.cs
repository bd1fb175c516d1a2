using PowerSpire.Designer.Levels;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Designer;

/// <summary>
/// The designer's live view of one level file: it watches the file, and on every save parses and checks it and
/// builds the level scene again under the same camera; a file that does not parse keeps the last good board and
/// says where and why. It survives the scene loads it asks for.
/// </summary>
public sealed partial class DesignSession : Component
{
    /// <summary>Seconds between two looks at the file.</summary>
    public const float POLL_SECONDS = 0.25f;

    private DesignFolder? _folder;
    private FileStamp _stamp;
    private string? _text;
    private GamePlayScene? _scene;
    private long _loadedFrame = -1;
    private float _nextPoll;
    private float? _cameraX;

    // The least powers take a few dozen solves: worked out on a worker, shown when they come.
    private Task<List<int?>>? _powerNeeded;

    /// <summary>The catalogue of the designed file's folder.</summary>
    public DesignFolder folder => _folder!;

    /// <summary>The catalogue position of the level shown.</summary>
    public int index { get; private set; }

    /// <summary>The file of the level shown.</summary>
    public string file => folder.FileOf(index);

    /// <summary>What the checks said about the last version of the file that parsed (the board on screen).</summary>
    public LevelVerdict? verdict { get; private set; }

    /// <summary>Where and why the file on disk does not parse now; null when it does.</summary>
    public LevelParseError? parseError { get; private set; }

    /// <summary>The parse error in one line; null when the file parses.</summary>
    public string? error => parseError?.Describe();

    /// <summary>Whether the overlay shows.</summary>
    public bool overlayShown { get; private set; } = true;

    /// <summary>Boards built from a save of the file.</summary>
    public int rebuilds { get; private set; }

    /// <summary>The overlay over the board on screen; null until the board has started.</summary>
    public DesignOverlay? overlay { get; private set; }

    /// <summary>Makes the session for a level of a folder's catalogue; it lasts for the whole run.</summary>
    public static DesignSession Install(Engine engine, DesignFolder folder, int index)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var holder = new GameObject("Designer");
        holder.DontDestroyOnLoad();
        var session = holder.AddComponent<DesignSession>();
        session._folder = folder;
        session.index = index;
        session.ReadFile();
        engine.Scenes.SceneLoaded += session.OnSceneLoaded;
        return session;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (Engine.HasCurrent)
        {
            Engine.Current.Scenes.SceneLoaded -= OnSceneLoaded;
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_scene != null && overlay == null && _loadedFrame >= 0 && Time.FrameCount > _loadedFrame)
        {
            Attach(_scene);
        }

        TakePowerNeeded();
        ReadKeys();
        StepHand();
        if (Time.Now >= _nextPoll)
        {
            _nextPoll = Time.Now + POLL_SECONDS;
            Poll();
        }
    }

    // A save: the new board under the same camera, or the error over the old board.
    private void Poll()
    {
        var stamp = FileStamp.Of(file);
        if (stamp == _stamp)
        {
            return;
        }

        var before = _text;
        if (!ReadFile() || _text == before)
        {
            overlay?.Refresh();
            return;
        }

        _cameraX = _scene?._background?.AnchoredPosition.X;
        Rebuild();
        rebuilds++;
    }

    /// <summary>Reads and checks the file; true when it parsed (the catalogue then holds its new record).</summary>
    private bool ReadFile()
    {
        _stamp = FileStamp.Of(file);
        var text = DesignFolder.ReadText(file);
        var name = folder.Names[index];
        if (text == null)
        {
            parseError = new LevelParseError(name, 0, string.Empty, "the file cannot be read");
            return false;
        }

        _text = text;
        var checkedFile = LevelVerdict.Of(new LevelFile(name, text));
        if (checkedFile.report.parseError is { } parse)
        {
            parseError = parse;
            verdict ??= checkedFile;
            return false;
        }

        parseError = null;
        verdict = checkedFile;
        Publish(checkedFile);
        _powerNeeded = Task.Run(checkedFile.FindPowerNeeded);
        return true;
    }

    // The level scene reads its record from the catalogue; the designer plays it free of its price.
    private void Publish(LevelVerdict checkedFile)
    {
        var record = checkedFile.record;
        record.require.Free();
        var catalogue = MainModel.levelConfig;
        if (catalogue != null && index < catalogue.count)
        {
            catalogue.levels[index] = record;
        }

        var files = LevelConfig.Instance.levels;
        if (index < files.Count)
        {
            files[index] = checkedFile.file;
        }
    }

    private void TakePowerNeeded()
    {
        if (_powerNeeded is not { IsCompleted: true } done)
        {
            return;
        }

        _powerNeeded = null;
        if (done.IsCompletedSuccessfully && verdict != null)
        {
            verdict.SetPowerNeeded(done.Result);
            overlay?.Refresh();
        }
    }

    /// <summary>The least power each tower needs has been worked out for the board on screen.</summary>
    public bool hasPowerNeeded => _powerNeeded == null;

    private void Rebuild()
    {
        PutHandAway();
        overlay = null;
        Engine.Current.Scenes.LoadScene(GameConstant.SCENE_GAME);
    }

    /// <summary>Shows another level of the catalogue (the next with a step of 1, the previous with −1).</summary>
    public void Go(int step)
    {
        var count = folder.Names.Count;
        index = (((index + step) % count) + count) % count;
        MainModel.ReachAndPlay(index);
        ReadFile();
        _cameraX = null;
        Rebuild();
    }

    /// <summary>Plays the level again from its start.</summary>
    public void Restart()
    {
        _cameraX = null;
        Rebuild();
    }

    private void OnSceneLoaded(string name)
    {
        _scene = null;
        overlay = null;
        if (name != GameConstant.SCENE_GAME)
        {
            return;
        }

        // The win screen's next button moves on in the catalogue; the session follows.
        if (MainModel.levelPlaying != index && MainModel.levelPlaying < folder.Names.Count)
        {
            index = MainModel.levelPlaying;
            _cameraX = null;
            ReadFile();
        }
        else if (verdict != null && error == null)
        {
            Publish(verdict);
        }

        _scene = GameObject.FindObjectOfType<GamePlayScene>();
        if (_scene != null)
        {
            _scene._previewOnStart = false;
            _scene._fadeDuration = 0f;
        }

        _loadedFrame = Time.FrameCount;
    }

    // The board has been built: the camera goes back where the designer had it and the overlay is laid over it.
    private void Attach(GamePlayScene scene)
    {
        if (_cameraX is float x && scene._background is { } camera)
        {
            camera.AnchoredPosition = camera.AnchoredPosition with { X = x };
        }

        // Only a save keeps the view; a replay after a loss starts where the level starts.
        _cameraX = null;

        overlay = DesignOverlay.Build(this, scene);
        overlay.SetShown(overlayShown);
        GameObject.FindObjectOfType<BoardZoom>()?.Snap();
    }

    private void ToggleOverlay()
    {
        overlayShown = !overlayShown;
        overlay?.SetShown(overlayShown);
    }
}
