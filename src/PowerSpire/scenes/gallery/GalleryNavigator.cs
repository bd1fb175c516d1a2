using System.Globalization;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Gallery;

/// <summary>Shows one gallery page at a time and steps through them with the header buttons.</summary>
public sealed class GalleryNavigator : Component
{
    private RectTransform _container = null!;
    private Text _title = null!;
    private IReadOnlyList<GalleryPage> _pages = [];
    private GameObject? _current;

    /// <summary>Index of the page on screen.</summary>
    public int PageIndex { get; private set; }

    /// <summary>Number of pages.</summary>
    public int PageCount => _pages.Count;

    /// <summary>Sets where pages go, the title to update and the pages; shows the first page.</summary>
    public void Configure(RectTransform container, Text title, IReadOnlyList<GalleryPage> pages, int first)
    {
        _container = container;
        _title = title;
        _pages = pages;
        Show(first);
    }

    /// <summary>Shows the next page (wrapping).</summary>
    public void Next() => Show(PageIndex + 1);

    /// <summary>Shows the previous page (wrapping).</summary>
    public void Previous() => Show(PageIndex - 1);

    /// <summary>Shows a page by index (wrapping).</summary>
    public void Show(int index)
    {
        if (_pages.Count == 0)
        {
            return;
        }

        PageIndex = ((index % _pages.Count) + _pages.Count) % _pages.Count;
        if (_current != null)
        {
            GameObject.Destroy(_current);
        }

        var page = _pages[PageIndex];
        using (Engine.Current.BeginConstruction())
        {
            _current = new GameObject("page", _container);
            _current.Transform.Stretch();
            page.Build(_current.Transform);
        }

        _title.Value = string.Create(CultureInfo.InvariantCulture, $"{page.Title}  ({PageIndex + 1}/{_pages.Count})");
    }
}
