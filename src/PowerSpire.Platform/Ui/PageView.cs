using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Ui;

/// <summary>
/// A horizontally paged scroll view. The active children of <see cref="Content"/> are the pages, set side
/// by side one page width apart; dragging swipes between them and releasing snaps to a page with an
/// easing. <see cref="PageChanged"/> is raised with the new page as soon as it is chosen (before the snap ends).
/// The view needs a raycast target of its own (an image, even a clear one) to catch drags between controls.
/// </summary>
public sealed class PageView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private int _currentPage;
    private int _arrangedCount = -1;
    private float _scroll;
    private float _dragStartScroll;
    private float _snapFrom;
    private float _snapTo;
    private float _snapTime;
    private Vector2 _contentOrigin;
    private bool _hasOrigin;

    /// <summary>The holder of the pages (a child of the view).</summary>
    public RectTransform? Content { get; set; }

    /// <summary>Distance between pages; 0 uses the view's width.</summary>
    public float PageSpacing { get; set; }

    /// <summary>Seconds of the snap to a page (real time, so it runs while the game is paused).</summary>
    public float SnapDuration { get; set; } = 0.3f;

    /// <summary>Share of a page a swipe must travel to turn the page.</summary>
    public float SwipeThreshold { get; set; } = 0.12f;

    /// <summary>How far past the first or last page a drag may pull, as a share of the pull.</summary>
    public float EdgeResistance { get; set; } = 0.35f;

    /// <summary>Listeners called with the new page whenever the page changes.</summary>
    public UiEvent<int> PageChanged { get; } = new();

    /// <summary>True while easing towards a page.</summary>
    public bool IsSnapping { get; private set; }

    /// <summary>True while the player drags the pages.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>How far the pages are scrolled, in canvas units (page k rests at k times the spacing).</summary>
    public float ScrollPosition => _scroll;

    /// <summary>Number of active pages.</summary>
    public int PageCount
    {
        get
        {
            if (Content == null)
            {
                return 0;
            }

            var count = 0;
            var pages = Content.Children;
            for (var i = 0; i < pages.Count; i++)
            {
                count += pages[i].GameObject.ActiveSelf ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>The page shown (or being snapped to); setting it jumps there without easing.</summary>
    public int CurrentPage
    {
        get => _currentPage;
        set => GoToPage(value, false);
    }

    /// <summary>Distance between two pages in the view's units.</summary>
    public float Spacing => PageSpacing > 0f ? PageSpacing : MathF.Max(1f, Transform.Size.X);

    /// <summary>Goes to a page (clamped to the pages there are), easing or at once.</summary>
    public void GoToPage(int page, bool animate = true)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        var changed = page != _currentPage;
        _currentPage = page;
        if (animate)
        {
            StartSnap(page * Spacing);
        }
        else
        {
            IsSnapping = false;
            SetScroll(page * Spacing);
        }

        if (changed)
        {
            PageChanged.Invoke(page);
        }
    }

    /// <summary>Eases to the next page, if any.</summary>
    public void NextPage() => GoToPage(_currentPage + 1);

    /// <summary>Eases to the previous page, if any.</summary>
    public void PreviousPage() => GoToPage(_currentPage - 1);

    /// <summary>Sets the pages side by side now (also done whenever the page count changes).</summary>
    public void ArrangePages()
    {
        if (Content == null)
        {
            return;
        }

        _arrangedCount = PageCount;
        var center = Content.Rect.Center;
        var pages = Content.Children;
        var index = 0;
        for (var i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            if (!page.GameObject.ActiveSelf)
            {
                continue;
            }

            page.LocalPosition = center + new Vector2(index * Spacing, 0f) + ((page.Pivot - new Vector2(0.5f)) * page.Size);
            index++;
        }
    }

    /// <inheritdoc/>
    public void OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        IsSnapping = false;
        _dragStartScroll = _scroll;
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging)
        {
            return;
        }

        var scale = Transform.LossyScale.X;
        var pulled = _dragStartScroll - ((eventData.Position.X - eventData.PressPosition.X) / (scale != 0f ? scale : 1f));
        var max = Math.Max(0, PageCount - 1) * Spacing;
        if (pulled < 0f)
        {
            pulled *= EdgeResistance;
        }
        else if (pulled > max)
        {
            pulled = max + ((pulled - max) * EdgeResistance);
        }

        SetScroll(pulled);
    }

    /// <inheritdoc/>
    public void OnEndDrag(PointerEventData eventData)
    {
        if (!IsDragging)
        {
            return;
        }

        IsDragging = false;
        var spacing = Spacing;
        var moved = _scroll - _dragStartScroll;
        var startPage = (int)MathF.Round(_dragStartScroll / spacing);
        var target = (int)MathF.Round(_scroll / spacing);
        if (target == startPage && MathF.Abs(moved) > SwipeThreshold * spacing)
        {
            target += Math.Sign(moved);
        }

        GoToPage(target);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        ArrangePages();
        _currentPage = Math.Clamp(_currentPage, 0, Math.Max(0, PageCount - 1));
        SetScroll(_currentPage * Spacing);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!IsSnapping)
        {
            return;
        }

        _snapTime += SnapDuration > 0f ? Time.UnscaledDeltaTime / SnapDuration : 1f;
        if (_snapTime >= 1f)
        {
            IsSnapping = false;
            SetScroll(_snapTo);
            return;
        }

        var eased = 1f - MathF.Pow(1f - _snapTime, 3f);
        SetScroll(_snapFrom + ((_snapTo - _snapFrom) * eased));
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (Content != null && PageCount != _arrangedCount)
        {
            ArrangePages();
            if (!IsDragging && !IsSnapping)
            {
                GoToPage(_currentPage, false);
            }
        }
    }

    private void StartSnap(float target)
    {
        _snapFrom = _scroll;
        _snapTo = target;
        _snapTime = 0f;
        IsSnapping = _snapFrom != _snapTo;
    }

    private void SetScroll(float scroll)
    {
        _scroll = scroll;
        if (Content == null)
        {
            return;
        }

        if (!_hasOrigin)
        {
            _contentOrigin = Content.AnchoredPosition;
            _hasOrigin = true;
        }

        Content.AnchoredPosition = _contentOrigin - new Vector2(scroll, 0f);
    }
}
