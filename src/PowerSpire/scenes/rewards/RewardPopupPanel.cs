using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform;

namespace PowerSpire.Scenes.Rewards;

/// <summary>A popup frame: a dimmed backdrop and a rounded panel in a "content" child, with a title ribbon.</summary>
internal static class RewardPopupPanel
{
    /// <summary>
    /// Builds a hidden popup under <paramref name="parent"/> and returns its content box; <paramref name="panel"/> is
    /// the object to show. With <paramref name="standalone"/> a <see cref="PopupToggle"/> opens and closes it.
    /// </summary>
    public static RectTransform Build(RectTransform parent, PopupType type, string title, Vector2 size, bool standalone, out GameObject panel)
    {
        var holder = new GameObject("popup-" + type.ToString().ToLowerInvariant(), parent);
        holder.Transform.Stretch();
        panel = new GameObject("panel", holder.Transform);
        panel.Transform.Stretch();
        RewardUi.Cover(panel.Transform, "backdrop", new Color(0f, 0f, 0f, 0.6f), raycast: true);
        var content = RewardUi.Box(panel.Transform, "content", Vector2.Zero, size);
        RewardUi.Picture(content.Transform, "frame", Vector2.Zero, size + new Vector2(32f), RewardArt.Panel);
        var ribbon = RewardUi.Picture(content.Transform, "ribbon", new Vector2(0f, (size.Y / 2f) - 10f), new Vector2(640f, 130f), RewardArt.Button(RewardPalette.Ribbon));
        RewardUi.Label(ribbon.Transform, "title", new Vector2(0f, 6f), new Vector2(560f, 100f), title, 64f);
        panel.SetActive(false);
        if (standalone)
        {
            var toggle = holder.AddComponent<PopupToggle>();
            toggle.type = type;
            toggle.panel = panel;
        }

        return content.Transform;
    }
}
