using System.Collections;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui;

/// <summary>
/// Tells the player, over every scene, what became of their save files: a data folder that cannot be written
/// (progress is not saved) and a save that could not be read (an earlier one restored, or progress reset). Each
/// notice stays a while and goes sooner when tapped; a second one waits for the first.
/// </summary>
public sealed class StorageNotice : Singleton<StorageNotice>
{
    /// <summary>Seconds a notice stays unless tapped.</summary>
    public const float ShowSeconds = 8f;

    private const float FadeSeconds = 0.3f;
    private const float BoxHeight = 330f;
    private const float BoxTop = 400f;
    private const int SortingOrder = ToastBox.SortingOrder + 1;

    private readonly Queue<string> _waiting = new();
    private GameObject? _box;
    private Text? _text;
    private int _seenVersion;
    private string? _toldFolder;
    private bool _toldRecovery;
    private bool _tapped;

    /// <summary>The text on screen, or null while no notice shows.</summary>
    public string? Showing { get; private set; }

    /// <summary>The notice for a folder that cannot be written.</summary>
    public static string CannotSave(string folder) => $"Progress can't be saved:\nthe folder {folder}\ncan't be written.";

    /// <summary>The notice for a save that could not be read.</summary>
    public static string Recovered(SaveRecovery recovery, string? brokenSave) => recovery == SaveRecovery.RestoredEarlier
        ? "Your save could not be read,\nso an earlier save was restored."
        : brokenSave == null
            ? "Your save could not be read,\nso progress was reset."
            : $"Your save could not be read,\nso progress was reset.\nThe broken file was kept as\n{Path.GetFileName(brokenSave)}\nin {Path.GetDirectoryName(brokenSave)}";

    /// <inheritdoc/>
    protected override void OnSingletonAwake()
    {
        Transform.Stretch();
        (_box, _text) = ToastBox.Build(Transform, "storage-notice", BoxHeight, BoxTop, 44f, SortingOrder);
        var group = _box.GetComponent<CanvasGroup>()!;
        group.BlocksRaycasts = true;
        _box.GetComponent<Image>()!.RaycastTarget = true;
        _box.AddComponent<Button>().OnClick.AddListener(() => _tapped = true);
        _seenVersion = -1;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_seenVersion == StorageStatus.Version)
        {
            return;
        }

        _seenVersion = StorageStatus.Version;
        if (StorageStatus.Recovery != SaveRecovery.None && !_toldRecovery)
        {
            _toldRecovery = true;
            Tell(Recovered(StorageStatus.Recovery, StorageStatus.BrokenSave));
        }

        if (StorageStatus.UnwritableFolder is { } folder && folder != _toldFolder)
        {
            _toldFolder = folder;
            Tell(CannotSave(folder));
        }
    }

    private void Tell(string message)
    {
        _waiting.Enqueue(message);
        if (Showing == null)
        {
            StartCoroutine(ShowAll());
        }
    }

    private IEnumerator ShowAll()
    {
        while (_waiting.TryDequeue(out var message))
        {
            Showing = message;
            _text!.Value = message;
            _tapped = false;
            _box!.SetActive(true);
            var group = _box.GetComponent<CanvasGroup>()!;
            group.Alpha = 0f;
            group.TweenFade(1f, FadeSeconds).SetIgnoreTimeScale();
            for (var shown = 0f; shown < ShowSeconds && !_tapped; shown += Time.UnscaledDeltaTime)
            {
                yield return null;
            }

            group.TweenFade(0f, FadeSeconds).SetIgnoreTimeScale();
            yield return new WaitForSecondsRealtime(FadeSeconds);
            _box.SetActive(false);
        }

        Showing = null;
    }
}
