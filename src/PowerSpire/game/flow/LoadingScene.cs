using System.Runtime;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Resources;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Layout;

namespace PowerSpire.Game.Flow;

/// <summary>
/// Controller of the first scene: loads the stored player and the skin catalogue, fills the bar over a short time
/// (by the clock, so a slow first frame does not stretch it), holds it short of full until the level catalogue
/// exists (up to a time limit, then says so), and opens the home scene, or the level at once for a player still in
/// the two tutorial levels.
/// </summary>
public sealed class LoadingScene : Component
{
    /// <summary>Where the bar holds while the level catalogue is not there yet.</summary>
    public const float CATALOGUE_HOLD = 0.9f;

    /// <summary>Shown when the level catalogue has not come within the time limit.</summary>
    public const string MESSAGE_NO_LEVELS = "The levels could not be loaded. Please restart the game.";

    /// <summary>Shown at once when the content folder is not beside the program: its name, then the program's folder.</summary>
    public const string MESSAGE_NO_CONTENT = "The folder \"{0}\" is missing.\nIt must sit beside the program, in\n{1}";

    /// <summary>The progress bar's fill.</summary>
    public Image? _slider;

    /// <summary>Where the waiting message is shown.</summary>
    public Text? _message;

    /// <summary>Seconds the bar takes to fill when the catalogue is ready in time.</summary>
    public float _fillSeconds = 0.4f;

    /// <summary>Seconds the held bar waits for the level catalogue before the message shows.</summary>
    public float _catalogueTimeLimit = 12f;

    /// <summary>The folder the levels are read from; when it is not there, no wait or restart can bring them.</summary>
    public string _contentFolder = ResourceLoader.Default.BaseFolder;

    /// <summary>A level to open at once instead of the usual choice (the --level option); null for none.</summary>
    public int? _startLevel;

    private float _value;
    private float _waitStarted = -1f;
    private bool _left;

    /// <summary>The bar's value, 0 and up (1 is full).</summary>
    public float sliderValue => _value;

    /// <summary>True once the waiting message is shown.</summary>
    public bool isShowingMessage { get; private set; }

    /// <inheritdoc/>
    protected override void Start()
    {
        Application.KeepAwake = true;
        SetValue(0f);
        MainModel.LoadGame();
        StartupTimeline.Current.Mark("stored player read");
        FlowServices.Current.StartAudio();
        StartupTimeline.Current.Mark("audio manager made");
        MainModel.LoadSkinConfig();
        ScreenShape.Apply(Engine.Current);
        FlowServices.Current.LoadBanner();
        if (!Directory.Exists(_contentFolder))
        {
            var folder = Path.TrimEndingDirectorySeparator(_contentFolder);
            Log.Error("===========LoadingScene: the content folder " + folder + " is missing");
            ShowMessage(string.Format(System.Globalization.CultureInfo.InvariantCulture, MESSAGE_NO_CONTENT, Path.GetFileName(folder), Path.GetDirectoryName(folder)));
        }

        StartupTimeline.Current.Mark("loading scene started");
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_left)
        {
            return;
        }

        var ready = MainModel.levelConfig != null && MainModel.levelCount > 0;
        var step = Time.UnscaledDeltaTime / MathF.Max(_fillSeconds, 1e-3f);
        SetValue(ready ? _value + step : MathF.Min(_value + step, CATALOGUE_HOLD));
        if (!ready && _value >= CATALOGUE_HOLD)
        {
            WaitForCatalogue();
        }

        if (_value >= 1f)
        {
            Leave();
        }
    }

    private void WaitForCatalogue()
    {
        var now = Time.UnscaledTime;
        if (_waitStarted < 0f)
        {
            _waitStarted = now;
        }

        if (!isShowingMessage && now - _waitStarted >= _catalogueTimeLimit)
        {
            Log.Error("===========LoadingScene: no level catalogue after " + _catalogueTimeLimit + " s");
            ShowMessage(MESSAGE_NO_LEVELS);
        }
    }

    private void ShowMessage(string text)
    {
        isShowingMessage = true;
        if (_message != null)
        {
            _message.Value = text;
            _message.GameObject.SetActive(true);
        }
    }

    private void Leave()
    {
        _left = true;

        // What reading the catalogue and the stored player left behind goes before the next screen paints: the
        // collector would keep its pages committed through the home screen's opening, where the peak is.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);

        // With the catalogue loaded, a win the last run did not live to pay is paid before the level reached is read.
        MainModel.SettlePendingWin();
        if (_startLevel is int level)
        {
            MainModel.ReachAndPlay(level);
            Engine.Current.Scenes.LoadScene(GameConstant.SCENE_GAME);
        }
        else if (MainModel.isTutorial)
        {
            MainModel.SetLevelPlaying(MainModel.level);
            Engine.Current.Scenes.LoadScene(GameConstant.SCENE_GAME);
        }
        else
        {
            Engine.Current.Scenes.LoadScene(GameConstant.SCENE_HOME);
        }
    }

    private void SetValue(float value)
    {
        _value = value;
        if (_slider != null)
        {
            _slider.FillAmount = value;
        }
    }
}
