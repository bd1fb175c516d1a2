using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Ui;

/// <summary>
/// Hands keys and gamepad buttons, as the engine's key input reports them, to the front-most <see cref="KeyTargets"/>
/// layer, and keeps the key focus on it: the arrows (and the D-pad and stick) walk it over the layer's spots,
/// the press keys press the focused spot, back and the page keys press the layer's own buttons. The ring shows
/// once a key is used and hides when the mouse moves; a layer coming to the front starts the focus afresh.
/// </summary>
public sealed class KeyShortcuts : Component
{
    private readonly List<FocusSpot> _spots = [];
    private FocusRing? _ring;
    private KeyTargets? _layer;
    private FocusSpot? _focus;
    private bool _chosen;
    private bool _shown;

    /// <summary>The layer keys speak to now: the front-most one on screen, or null.</summary>
    public static KeyTargets? TopLayer() =>
        Engine.HasCurrent ? DrawOrder.FrontMost<KeyTargets>(Engine.Current.Roots) : null;

    /// <summary>The spot the focus stands on, or null.</summary>
    public FocusSpot? focus => _focus;

    /// <summary>The ring that shows the focus.</summary>
    public FocusRing? ring => _ring;

    /// <inheritdoc/>
    protected override void Start() => _ring = FocusRing.Create();

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (_ring != null && !_ring.IsDestroyed)
        {
            GameObject.Destroy(_ring.GameObject);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var keys = KeyInput.Current;
        if (keys == null)
        {
            return;
        }

        // The front-most layer as the last frame ended; keys speak to what the player sees.
        var layer = _layer != null && !_layer.IsDestroyed && _layer.IsActiveAndEnabled ? _layer : TopLayer();
        if (layer != null)
        {
            Answer(keys, layer, keys.LastSource != InputSource.Pointer);
        }
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        // After the frame's routines and tweens: the ring stands where things ended up, on the layer now in front.
        var layer = TopLayer();
        if (layer != _layer)
        {
            _layer = layer;
            _focus = null;
            _chosen = false;
        }

        var keys = KeyInput.Current;
        Keep(layer, keys != null && keys.LastSource != InputSource.Pointer && layer != null);
    }

    private void Answer(KeyInput keys, KeyTargets layer, bool visible)
    {
        if (keys.WasPressed(InputAction.Back))
        {
            layer.Press(InputAction.Back);
        }

        if (keys.WasPressed(InputAction.PagePrevious))
        {
            TurnPage(layer, InputAction.PagePrevious);
        }

        if (keys.WasPressed(InputAction.PageNext))
        {
            TurnPage(layer, InputAction.PageNext);
        }

        for (var a = InputAction.Up; a <= InputAction.Right; a++)
        {
            if (keys.WasPressed(a))
            {
                // The first key after the mouse only shows where the focus is.
                Move(layer, a, step: _shown && visible);
            }
        }

        if (keys.WasPressed(InputAction.Submit))
        {
            Submit(layer);
        }
    }

    private void Move(KeyTargets layer, InputAction direction, bool step)
    {
        layer.GatherSpots(_spots);
        var at = FocusOrder.IndexOf(_spots, _focus?.Target);
        if (at < 0)
        {
            _focus = layer.StartSpot(_spots);
            _chosen = _focus is FocusSpot s && s.Button != layer.MainButton();
            return;
        }

        if (!step)
        {
            return;
        }

        var next = FocusOrder.Step(_spots, at, direction, layer.hasPages);
        if (next >= 0)
        {
            _focus = _spots[next];
            _chosen = true;
        }
        else if (layer.hasPages && direction is InputAction.Left or InputAction.Right)
        {
            TurnPage(layer, direction == InputAction.Left ? InputAction.PagePrevious : InputAction.PageNext);
        }
    }

    private void TurnPage(KeyTargets layer, InputAction action)
    {
        if (layer.Press(action))
        {
            // The page's spots are new; the focus starts on them again.
            _focus = null;
            _chosen = false;
        }
    }

    private void Submit(KeyTargets layer)
    {
        // With the ring hidden the press goes to the main button (or where a level starts the focus), never to
        // whatever comes first on the screen: a key pressed blind must not skip an ad or spend a price.
        if (!_shown || !IsLive(_focus))
        {
            layer.GatherSpots(_spots);
            _focus = layer.StartSpot(_spots, firstInReadingOrder: _shown && layer.isSettled && !layer.hasSources);
        }

        if (_focus is not FocusSpot spot)
        {
            layer.Press(InputAction.Submit);
            return;
        }

        _chosen = true;
        if (spot.Button != null)
        {
            spot.Button.Submit();
        }
        else
        {
            spot.Source?.Submit(spot);
        }
    }

    // Follows the focused spot as it moves, and finds a new one when it goes away (or, while the player has not
    // chosen one, keeps to where the layer wants the focus to start).
    private void Keep(KeyTargets? layer, bool visible)
    {
        _shown = visible;
        if (!visible || layer == null)
        {
            _ring?.Hide();
            return;
        }

        if (!_chosen || !IsLive(_focus))
        {
            // A busy layer (an ad still paying) or a level whose floors are not open yet (the camera moving on)
            // waits rather than starting on whatever comes first; an arrow key still walks anywhere. A settled
            // layer whose main button cannot be pressed (too dear) starts on its first button.
            layer.GatherSpots(_spots);
            var start = layer.StartSpot(_spots, firstInReadingOrder: layer.isSettled && !layer.hasSources);
            if (!IsLive(_focus))
            {
                // A floor just cleared hands the focus to the open floor nearest it; with none left (the tower
                // fell) it waits on the start, which becomes the next tower's lowest floor once it opens.
                var near = Nearest(_focus);
                _focus = near ?? start;
                _chosen = near != null;
            }
            else if (start?.Target != _focus?.Target)
            {
                _focus = start;
            }
        }

        if (_focus is FocusSpot spot)
        {
            _focus = spot with { Bounds = spot.Target.Transform.CanvasBounds() };
            _ring?.Show(_focus.Value.Bounds);
        }
        else
        {
            _ring?.Hide();
        }
    }

    // The spot of the same source as a lost one that lies nearest to where it was; null for buttons.
    private FocusSpot? Nearest(FocusSpot? lost)
    {
        if (lost is not { Source: not null } gone)
        {
            return null;
        }

        FocusSpot? best = null;
        var bestDistance = float.MaxValue;
        foreach (var spot in _spots)
        {
            var distance = System.Numerics.Vector2.DistanceSquared(spot.Bounds.Center, gone.Bounds.Center);
            if (spot.Source == gone.Source && distance < bestDistance)
            {
                best = spot;
                bestDistance = distance;
            }
        }

        return best;
    }

    private static bool IsLive(FocusSpot? spot) => spot is FocusSpot s && !s.Target.IsDestroyed && s.Target.ActiveInHierarchy &&
        (s.Button != null ? s.Button.CanSubmit : s.Source?.IsLive(s) == true);
}
