using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;
using PowerSpire.Ui;

namespace PowerSpire.Scenes.Rewards;

/// <summary>
/// Shows and hides one popup panel on the open and close events of both hubs, its "content" child scaling in.
/// A stand-in for scenes without a popup manager; a scene that has one registers the panel there instead.
/// </summary>
public sealed class PopupToggle : Component
{
    /// <summary>The popup this panel is.</summary>
    public PopupType type;

    /// <summary>The panel shown and hidden (this object's child, so the listener stays awake while it is hidden).</summary>
    public GameObject panel = null!;

    /// <inheritdoc/>
    protected override void Awake()
    {
        PopupEvents.Listen(Open, Close);
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        PopupEvents.Ignore(Open, Close);
    }

    private void Open(PopupType which)
    {
        if (which != type)
        {
            return;
        }

        Transform.SetAsLastSibling();
        panel.SetActive(true);
        var content = panel.Transform.Find("content");
        if (content != null)
        {
            content.LocalScale = new System.Numerics.Vector2(0.6f);
            content.TweenScale(1f, 0.3f).SetEase(Ease.OutBack);
        }
    }

    private void Close(PopupType which)
    {
        if (which == type)
        {
            panel.SetActive(false);
        }
    }
}
