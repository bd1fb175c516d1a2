using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Ui;

namespace PowerSpire.Scenes.Rewards;

/// <summary>A reward popup in the game's popup look (dimmed backdrop, panel in a "content" child, title ribbon).</summary>
internal static class RewardPopupPanel
{
    /// <summary>
    /// Builds a hidden popup under <paramref name="parent"/> and returns its content box (positions from its centre);
    /// <paramref name="panel"/> is the object the popup manager shows. With <paramref name="standalone"/> a
    /// <see cref="PopupToggle"/> on an always-active holder opens and closes it instead.
    /// </summary>
    public static RectTransform Build(RectTransform parent, PopupType type, string title, Vector2 size, bool standalone, out GameObject panel)
    {
        var holder = new GameObject("popup-" + type.ToString().ToLowerInvariant(), parent);
        holder.Transform.Stretch();
        var popup = PopupPanelBuilder.Build(holder.Transform, "panel", title, size.Y, size.X);
        popup.Backdrop.RaycastTarget = true;
        panel = popup.Root;
        if (standalone)
        {
            var toggle = holder.AddComponent<PopupToggle>();
            toggle.type = type;
            toggle.panel = panel;
        }

        return popup.Content;
    }
}
