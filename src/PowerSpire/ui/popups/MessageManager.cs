using System.Collections;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Ui;

/// <summary>
/// Shows a short notice in a toast box for a few seconds, over every scene. A request while one shows is dropped,
/// not queued. The box fades in and out inside its showing time. The services' notices (<see cref="Toasts"/>) show here too.
/// </summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    private const float FadeSeconds = 0.3f;

    /// <summary>The toast box; made with the game's look when the scene sets none.</summary>
    public GameObject? _boxMessage;

    /// <summary>The box's text.</summary>
    public Text? _message;

    /// <summary>Seconds the toast stays.</summary>
    public float _animDuration = 3f;

    /// <summary>True while a toast shows.</summary>
    public bool _isShowing;

    /// <summary>Shows a toast text, unless one is showing.</summary>
    public static void Show(string message) => Instance.Display(message);

    /// <inheritdoc/>
    protected override void OnSingletonAwake()
    {
        Transform.Stretch();
        if (_boxMessage == null)
        {
            (_boxMessage, _message) = ToastBox.Build(Transform);
        }

        _boxMessage.SetActive(false);
        _isShowing = false;
        Toasts.Asked += Display;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (!isDuplicate)
        {
            Toasts.Asked -= Display;
        }
    }

    private void Display(string message)
    {
        if (_isShowing || _boxMessage == null)
        {
            return;
        }

        _message?.Value = message;
        _boxMessage.SetActive(true);
        _isShowing = true;
        StartCoroutine(ShowFor(_boxMessage));
    }

    private IEnumerator ShowFor(GameObject box)
    {
        var group = box.GetComponent<CanvasGroup>();
        var fade = Math.Min(FadeSeconds, _animDuration / 2f);
        if (group != null)
        {
            group.Alpha = 0f;
            group.TweenFade(1f, fade).SetIgnoreTimeScale();
        }

        yield return new WaitForSecondsRealtime(_animDuration - fade);
        group?.TweenFade(0f, fade).SetIgnoreTimeScale();
        yield return new WaitForSecondsRealtime(fade);
        box.SetActive(false);
        _isShowing = false;
    }
}
