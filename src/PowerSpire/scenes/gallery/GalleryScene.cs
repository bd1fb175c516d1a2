/*
 * Registers a scene under a fixed name and loads it at once, building its object tree in code. The
 * tree holds a gradient backdrop, a page area and a header with a title between two round buttons.
 * A GalleryNavigator on the root fills the page area and the title, and the two buttons step it.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui;

namespace PowerSpire.Scenes.Gallery;

/// <summary>The art review scene: every rig with its animations, the skin families, weapons, text styles, buttons and sprites.</summary>
public static class GalleryScene
{
    /// <summary>Scene name.</summary>
    public const string Name = "Gallery";

    /// <summary>Height of the header bar.</summary>
    public const float HeaderHeight = 170f;

    /// <summary>Registers and opens the gallery on a page.</summary>
    public static void Open(Engine engine, int page = 0)
    {
        // The lambda carries the page number into the parameterless builder.
        engine.Scenes.Register(Name, () => Build(page));
        engine.Scenes.LoadSceneNow(Name);
    }

    private static void Build(int page)
    {
        var root = new GameObject("gallery");
        root.Transform.Stretch();
        var backdrop = root.AddComponent<Image>();
        backdrop.Sprite = UiSprites.GradientRect(Color.FromHex("#24345e"), Color.FromHex("#4a6fb3"));

        var pages = new GameObject("pages", root.Transform);
        pages.Transform.Stretch(top: HeaderHeight);

        var header = GalleryWidgets.Panel(root.Transform, "header", Color.FromHex("#16213f"));
        header.Transform.AnchorMin = new Vector2(0f, 1f);
        header.Transform.AnchorMax = Vector2.One;
        header.Transform.Pivot = new Vector2(0.5f, 1f);
        header.Transform.SizeDelta = new Vector2(0f, HeaderHeight);
        header.Transform.AnchoredPosition = Vector2.Zero;

        var title = GalleryWidgets.Label(header.Transform, string.Empty, 54f, Color.FromHex("#ffd84a"));
        // Each button is 130 wide and centred 95 from its edge, so it reaches 160 inward; the 170
        // inset leaves 10 clear.
        title.Transform.Stretch(left: 170f, right: 170f);
        var previous = GalleryWidgets.RoundButton(header.Transform, "◀", new Vector2(0f, 0.5f), new Vector2(95f, 0f));
        var next = GalleryWidgets.RoundButton(header.Transform, "▶", new Vector2(1f, 0.5f), new Vector2(-95f, 0f));

        var navigator = root.AddComponent<GalleryNavigator>();
        // Configure shows the page immediately, so the page area and title must exist by now. The
        // index wraps: -1 opens the last page.
        navigator.Configure(pages.Transform, title, GalleryPages.All(), page);
        previous.OnClick.AddListener(navigator.Previous);
        next.OnClick.AddListener(navigator.Next);
        root.AddComponent<KeyShortcuts>();
        KeyTargets.Of(root).Pages(previous, next);
    }
}
