using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui;

/// <summary>
/// A layer of the screen that keys speak to while it is the front-most one: Escape presses its close button (or
/// its way out), Enter its main button, the page keys its page buttons, and the arrows walk the focus over its
/// buttons (and the spots its <see cref="IFocusSource"/> components offer). Keys press only buttons that are on
/// screen and interactable, through the click path the pointer uses, so prices, ads and timed close buttons hold
/// for keys too. A layer with no button for a key swallows it, so nothing behind the layer reacts.
/// </summary>
public sealed class KeyTargets : Component
{
    private readonly List<Button> _back = [];
    private readonly List<Button> _main = [];
    private readonly List<IFocusSource> _sources = [];
    private Button? _previousPage;
    private Button? _nextPage;

    /// <summary>What Escape does when the layer has no back button (the home screen asks whether to quit).</summary>
    public Action? backAction;

    /// <summary>
    /// True when the layer is settled: it has no main button, or its way back can be pressed now. A layer whose
    /// main button and way back are both still hidden (an ad paying) is busy, and keys wait on it.
    /// </summary>
    public bool isSettled
    {
        get
        {
            if (_main.Count == 0)
            {
                return true;
            }

            foreach (var button in _back)
            {
                if (!button.IsDestroyed && button.CanSubmit)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>True when the layer has spots of its own beside its buttons (a level's floors).</summary>
    public bool hasSources => _sources.Count > 0;

    /// <summary>True when the layer has page buttons.</summary>
    public bool hasPages => _previousPage != null || _nextPage != null;

    /// <summary>The layer's key targets, added to the object when it has none yet.</summary>
    public static KeyTargets Of(GameObject layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        return layer.GetComponent<KeyTargets>() ?? layer.AddComponent<KeyTargets>();
    }

    /// <summary>Adds a button Escape presses; with several, the first one that can be pressed is.</summary>
    public KeyTargets Back(Button? button)
    {
        if (button != null)
        {
            _back.Add(button);
        }

        return this;
    }

    /// <summary>Adds a button Enter presses; with several, the first one that can be pressed is.</summary>
    public KeyTargets Main(Button? button)
    {
        if (button != null)
        {
            _main.Add(button);
        }

        return this;
    }

    /// <summary>Sets the buttons that turn to the page before and the next one (Page Up / Page Down, shoulders, left / right at the edges).</summary>
    public KeyTargets Pages(Button? previous, Button? next)
    {
        _previousPage = previous;
        _nextPage = next;
        return this;
    }

    /// <summary>Adds a source of spots of its own (the floors of a level).</summary>
    public KeyTargets Source(IFocusSource source)
    {
        _sources.Add(source);
        return this;
    }

    /// <summary>Answers a key; true when something was pressed or done.</summary>
    public bool Press(Key key) => KeyInput.ActionOf(key) is InputAction action && Press(action);

    /// <summary>Answers an action with the layer's own buttons (back, main, pages); true when something was pressed or done.</summary>
    public bool Press(InputAction action)
    {
        switch (action)
        {
            case InputAction.Back:
                if (SubmitFirst(_back))
                {
                    return true;
                }

                if (_back.Count == 0 && backAction != null)
                {
                    backAction();
                    return true;
                }

                return false;
            case InputAction.Submit:
                return SubmitFirst(_main);
            case InputAction.PagePrevious:
                return _previousPage?.Submit() == true;
            case InputAction.PageNext:
                return _nextPage?.Submit() == true;
            default:
                return false;
        }
    }

    /// <summary>The first main button that can be pressed now, or null.</summary>
    public Button? MainButton()
    {
        foreach (var button in _main)
        {
            if (!button.IsDestroyed && button.CanSubmit)
            {
                return button;
            }
        }

        return null;
    }

    /// <summary>Fills the list with the spots the focus can stand on now, in reading order.</summary>
    public void GatherSpots(List<FocusSpot> spots)
    {
        ArgumentNullException.ThrowIfNull(spots);
        spots.Clear();
        var screen = RootOf(Transform).CanvasBounds();
        GatherButtons(Transform, spots, screen);
        foreach (var source in _sources)
        {
            source.AddSpots(spots);
        }

        FocusOrder.Sort(spots);
    }

    /// <summary>Where the focus starts: the main button, else what a source asks for, else (unless told not to) the first spot in reading order.</summary>
    public FocusSpot? StartSpot(List<FocusSpot> spots, bool firstInReadingOrder = true)
    {
        ArgumentNullException.ThrowIfNull(spots);
        var main = FocusOrder.IndexOf(spots, MainButton()?.GameObject);
        if (main >= 0)
        {
            return spots[main];
        }

        foreach (var source in _sources)
        {
            if (source.StartSpot(spots) is FocusSpot start)
            {
                return start;
            }
        }

        return firstInReadingOrder && spots.Count > 0 ? spots[0] : null;
    }

    private static bool SubmitFirst(List<Button> buttons)
    {
        foreach (var button in buttons)
        {
            if (!button.IsDestroyed && button.Submit())
            {
                return true;
            }
        }

        return false;
    }

    private static RectTransform RootOf(RectTransform t)
    {
        while (t.Parent != null)
        {
            t = t.Parent;
        }

        return t;
    }

    // Walks the layer's tree without allocating; another layer inside is its own and is left out, as are hidden
    // buttons (no hand cursor) and those clipped out of sight by a mask or lying off the screen.
    private void GatherButtons(RectTransform t, List<FocusSpot> spots, Rect visible)
    {
        var obj = t.GameObject;
        if (!obj.ActiveSelf || obj.IsDestroyed || (t != Transform && obj.GetComponent<KeyTargets>() != null))
        {
            return;
        }

        if (obj.GetComponent<RectMask>() is { Enabled: true })
        {
            visible = Intersect(visible, t.CanvasBounds());
        }

        if (obj.GetComponent<Button>() is { HandCursor: true, CanSubmit: true } button)
        {
            var spot = FocusSpot.Of(button);
            if (visible.Contains(spot.Bounds.Center))
            {
                spots.Add(spot);
            }
        }

        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            GatherButtons(children[i], spots, visible);
        }
    }

    private static Rect Intersect(Rect a, Rect b) =>
        Rect.FromMinMax(System.Numerics.Vector2.Max(a.Min, b.Min), System.Numerics.Vector2.Min(a.Max, b.Max));
}
