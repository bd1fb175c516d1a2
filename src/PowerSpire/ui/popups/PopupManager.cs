using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Ui;

/// <summary>
/// Shows and hides the scene's popups on request from either hub: a popup's "content" grows in with a small
/// overshoot and shrinks away before the panel hides. A scene sets only the panels it holds.
/// </summary>
public sealed class PopupManager : Component
{
    /// <summary>Seconds of the grow and shrink animations.</summary>
    public const float AnimDuration = 0.25f;

    /// <summary>Name of the animated child of every popup panel but the challenge list.</summary>
    public const string ContentName = "content";

    /// <summary>Settings.</summary>
    public GameObject? _setting;

    /// <summary>Level select.</summary>
    public GameObject? _levelSelect;

    /// <summary>Skin shop.</summary>
    public GameObject? _skin;

    /// <summary>Bonus-level requirement.</summary>
    public GameObject? _levelBonus;

    /// <summary>Premium or boss level requirement.</summary>
    public GameObject? _levelChallenge;

    /// <summary>Free skin.</summary>
    public GameObject? _freeSkin;

    /// <summary>Treasure room.</summary>
    public GameObject? _treasure;

    /// <summary>Rate us.</summary>
    public GameObject? _rateUs;

    /// <summary>Piggy bank.</summary>
    public GameObject? _piggyBank;

    /// <summary>Cheat panel.</summary>
    public GameObject? _cheat;

    /// <summary>Challenge list (animates itself).</summary>
    public GameObject? _challenge;

    /// <summary>Try again after a lost premium or boss level.</summary>
    public GameObject? _tryAgain;

    /// <summary>Hub handler: opens a popup.</summary>
    public void OnOpenPopup(PopupType type) => OpenPopup(type);

    /// <summary>Hub handler: closes a popup.</summary>
    public void OnClosePopup(PopupType type) => ClosePopup(type);

    /// <summary>Shows the panel, then grows its content from 0 to 1 (at once for the skin shop and the treasure room).</summary>
    public void OpenPopup(PopupType type)
    {
        var panel = Panel(type, logUnknown: true);
        if (panel == null)
        {
            return;
        }

        if (type == PopupType.Challenge)
        {
            panel.SetActive(true);
            return;
        }

        Show(panel, Duration(type));
    }

    /// <summary>Shrinks the content from 1 to 0, then hides the panel; the challenge list closes itself.</summary>
    public void ClosePopup(PopupType type)
    {
        var panel = Panel(type, logUnknown: false);
        if (panel == null || type == PopupType.Challenge)
        {
            return;
        }

        Hide(panel, Duration(type));
    }

    /// <summary>Shows a panel and grows its "content" child in over the seconds (at once for 0).</summary>
    public static void Show(GameObject panel, float duration = AnimDuration)
    {
        ArgumentNullException.ThrowIfNull(panel);
        panel.SetActive(true);
        var content = Content(panel);
        if (content == null)
        {
            return;
        }

        // A close still running would hide the panel just opened again: it is cancelled.
        content.GameObject.KillTweens();
        TakeInput(content, true);
        var rest = RestScale(content);
        content.LocalScale = duration > 0f ? Vector2.Zero : new Vector2(rest, rest);
        if (duration > 0f)
        {
            content.TweenScale(rest, duration).SetEase(Ease.OutBack);
        }
    }

    /// <summary>Shrinks a panel's "content" child away over the seconds, then hides the panel.</summary>
    public static void Hide(GameObject panel, float duration = AnimDuration)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var content = Content(panel);
        if (content != null)
        {
            // From the first frame of the close: a second tap on a pay button must not pay again.
            TakeInput(content, false);
        }

        if (content == null || duration <= 0f)
        {
            content?.LocalScale = Vector2.Zero;
            panel.SetActive(false);
            return;
        }

        content.GameObject.KillTweens();
        var rest = RestScale(content);
        content.LocalScale = new Vector2(rest, rest);
        content.TweenScale(0f, duration).SetEase(Ease.InBack).OnComplete(() => panel.SetActive(false));
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        PopupEvents.Listen(OnOpenPopup, OnClosePopup);
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        PopupEvents.Ignore(OnOpenPopup, OnClosePopup);
    }

    // Only the pointer is kept off, so the buttons do not grey out as they shrink; the backdrop still holds the
    // pointer, so nothing under a closing popup is pressed either.
    private static void TakeInput(RectTransform content, bool takes)
    {
        var group = content.GetComponent<CanvasGroup>() ?? content.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = takes;
    }

    // Full size, or smaller where the panel would not fit the screen.
    private static float RestScale(RectTransform content) => content.GetComponent<PopupFit>()?.scale ?? 1f;

    private static float Duration(PopupType type) => type is PopupType.Skin or PopupType.Treasure ? 0f : AnimDuration;

    private static RectTransform? Content(GameObject panel)
    {
        var content = panel.Transform.Find(ContentName);
        if (content == null)
        {
            Log.Warning($"===========PopupManager: {panel.Name} has no \"{ContentName}\" child");
        }

        return content;
    }

    private GameObject? Panel(PopupType type, bool logUnknown)
    {
        var panel = type switch
        {
            PopupType.Setting => _setting,
            PopupType.LevelSelect => _levelSelect,
            PopupType.Skin => _skin,
            PopupType.LevelBonus => _levelBonus,
            PopupType.LevelChallenge => _levelChallenge,
            PopupType.FreeSkin => _freeSkin,
            PopupType.Treasure => _treasure,
            PopupType.RateUs => _rateUs,
            PopupType.PiggyBank => _piggyBank,
            PopupType.Cheat => _cheat,
            PopupType.Challenge => _challenge,
            PopupType.TryAgain => _tryAgain,
            _ => null,
        };
        if (panel == null && logUnknown && !Enum.IsDefined(type))
        {
            Log.Error("===========PopupManager: PopupType is not set");
        }

        return panel == null || panel.IsDestroyed ? null : panel;
    }
}
