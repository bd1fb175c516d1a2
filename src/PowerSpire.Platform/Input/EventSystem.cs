using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Input;

/// <summary>
/// Turns the pointer into UI events, once per frame before Update. The press goes to the hit object or the
/// first ancestor that handles it; up and end drag always go back to the objects that took down and begin
/// drag; a click needs the release over the object that took the press; a drop goes to what lies under the
/// pointer at release with the dragged object left out. Enter and exit pair up on the hovered handler.
/// While a drag is under way the dragged object is transparent to the pointer, so what lies beneath it
/// gets enter and exit (and shows in <see cref="PointerEventData.PointerCurrentRaycast"/>).
/// </summary>
public sealed class EventSystem : EngineSystem
{
    private readonly Raycaster _raycaster = new();
    private readonly PointerEventData _data = new();
    private readonly ScriptedPointer _gesture = new();
    private bool _wasPressed;
    private bool _hasPosition;

    /// <summary>The event system of the running engine, or null.</summary>
    public static EventSystem? Current => Engine.HasCurrent ? Engine.Current.GetSystem<EventSystem>() : null;

    /// <summary>How far (canvas units) a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The pointer state of the current frame.</summary>
    public PointerEventData Pointer => _data;

    /// <summary>True when the pointer was over a raycast target this frame.</summary>
    public bool IsPointerOverUi => _data.PointerCurrentRaycast.IsValid;

    /// <summary>True while a drag is under way.</summary>
    public bool IsDragging => _data.Dragging;

    /// <summary>True when the cursor should be a pointing hand: over something pressable or draggable, or while dragging.</summary>
    public bool ShowsHandCursor
    {
        get
        {
            if (_data.Dragging)
            {
                return true;
            }

            for (var t = _data.PointerCurrentRaycast.GameObject?.Transform; t != null; t = t.Parent)
            {
                var components = t.GameObject.Components;
                for (var i = 0; i < components.Count; i++)
                {
                    if (components[i] is IHandCursor hint && components[i].IsActiveAndEnabled)
                    {
                        return hint.ShowsHand;
                    }
                }
            }

            return false;
        }
    }

    /// <summary>True while a drag asked for by <see cref="PlayDrag"/> is under way.</summary>
    public bool IsPlayingGesture => !_gesture.IsIdle;

    /// <summary>
    /// Drags from one object's centre to another's over some frames and lets go there, exactly as a mouse doing
    /// it would (press, drag, enter and exit, drop, end of drag), so what keys ask for takes the pointer's path and
    /// whatever refuses a mouse refuses them. Refused (false) while the pointer is pressed or another drag plays.
    /// </summary>
    public bool PlayDrag(GameObject from, GameObject to, int frames)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        if (IsPlayingGesture || _wasPressed || Engine.Pointer?.IsPressed == true)
        {
            return false;
        }

        _gesture.Set(_data.Position, false);
        _gesture.PressOn(from).DragTo(to, Math.Max(2, frames)).Release();
        return true;
    }

    /// <summary>The front-most raycast target under a canvas point, optionally leaving out an object's subtree.</summary>
    public RaycastResult Raycast(Vector2 canvasPoint, GameObject? exclude = null) =>
        _raycaster.Raycast(Engine.Roots, canvasPoint, exclude);

    /// <inheritdoc/>
    public override void EarlyUpdate()
    {
        var device = Engine.Pointer;
        if (IsPlayingGesture)
        {
            // The mouse waits while a key's drag plays; its clicks meanwhile are dropped, not replayed after.
            device?.Poll();
            while (device != null && device.TryTakeEdge(out _))
            {
            }

            device = _gesture;
        }

        if (device == null)
        {
            return;
        }

        device.Poll();
        var position = device.Position;
        _data.Delta = _hasPosition ? position - _data.Position : Vector2.Zero;
        _data.Position = position;
        _hasPosition = true;

        // Presses and releases in the order they happened, so a tap inside one frame is still a click.
        var edges = 0;
        while (device.TryTakeEdge(out var edge))
        {
            Process(position, edge);
            edges++;
        }

        if (edges == 0 || device.IsPressed != _wasPressed)
        {
            Process(position, device.IsPressed);
        }
    }

    /// <inheritdoc/>
    public override void OnSceneUnloaded()
    {
        _gesture.Clear();
        _data.PointerPress = null;
        _data.RawPointerPress = null;
        _data.PointerDrag = null;
        _data.PointerEnter = null;
        _data.Dragging = false;
        _data.EligibleForClick = false;
        _data.PointerCurrentRaycast = RaycastResult.None;
        _data.PointerPressRaycast = RaycastResult.None;
    }

    private void Process(Vector2 position, bool pressed)
    {
        _data.IsPressed = pressed;
        var hit = Raycast(position, _data.Dragging ? _data.PointerDrag : null);
        _data.PointerCurrentRaycast = hit;
        if (pressed && !_wasPressed)
        {
            Hover(hit.GameObject);
            Press(hit);
        }
        else if (pressed)
        {
            Hover(hit.GameObject);
            Drag();
        }
        else if (_wasPressed)
        {
            Release(hit);

            // The dropped object takes the pointer again.
            hit = Raycast(position);
            _data.PointerCurrentRaycast = hit;
            Hover(hit.GameObject);
        }
        else
        {
            Hover(hit.GameObject);
        }

        _wasPressed = pressed;
    }

    private void Press(RaycastResult hit)
    {
        var hitObject = hit.GameObject;
        _data.PressPosition = _data.Position;
        _data.PointerPressRaycast = hit;
        _data.RawPointerPress = hitObject;
        _data.EligibleForClick = true;
        _data.Dragging = false;
        var downTarget = EventRouting.FindHandler<IPointerDownHandler>(hitObject);
        EventRouting.Execute<IPointerDownHandler>(downTarget, _data, static (h, d) => h.OnPointerDown(d));
        _data.PointerPress = downTarget ?? EventRouting.FindHandler<IPointerClickHandler>(hitObject);
        _data.PointerDrag = EventRouting.FindHandler<IDragHandler>(hitObject);
    }

    private void Drag()
    {
        if (_data.PointerDrag == null)
        {
            return;
        }

        if (!_data.Dragging)
        {
            if (Vector2.Distance(_data.Position, _data.PressPosition) < DragThreshold)
            {
                return;
            }

            // A drag cancels the click of a different press target (a button inside a swiped page).
            if (_data.PointerPress != _data.PointerDrag)
            {
                EventRouting.Execute<IPointerUpHandler>(_data.PointerPress, _data, static (h, d) => h.OnPointerUp(d));
                _data.PointerPress = null;
            }

            _data.EligibleForClick = false;
            _data.Dragging = true;
            EventRouting.Execute<IBeginDragHandler>(_data.PointerDrag, _data, static (h, d) => h.OnBeginDrag(d));
            EventRouting.Execute<IDragHandler>(_data.PointerDrag, _data, static (h, d) => h.OnDrag(d));
            return;
        }

        if (_data.Delta != Vector2.Zero)
        {
            EventRouting.Execute<IDragHandler>(_data.PointerDrag, _data, static (h, d) => h.OnDrag(d));
        }
    }

    private void Release(RaycastResult hit)
    {
        var press = _data.PointerPress;
        EventRouting.Execute<IPointerUpHandler>(press, _data, static (h, d) => h.OnPointerUp(d));
        if (press != null && _data.EligibleForClick && EventRouting.FindHandler<IPointerClickHandler>(hit.GameObject) == press)
        {
            EventRouting.Execute<IPointerClickHandler>(press, _data, static (h, d) => h.OnPointerClick(d));
        }

        var dragged = _data.PointerDrag;
        if (dragged != null && _data.Dragging)
        {
            var dropTarget = EventRouting.FindHandler<IDropHandler>(hit.GameObject);
            EventRouting.Execute<IDropHandler>(dropTarget, _data, static (h, d) => h.OnDrop(d));
            _data.Dragging = false;
            EventRouting.Execute<IEndDragHandler>(dragged, _data, static (h, d) => h.OnEndDrag(d));
        }

        _data.Dragging = false;
        _data.EligibleForClick = false;
        _data.PointerPress = null;
        _data.RawPointerPress = null;
        _data.PointerDrag = null;
    }

    private void Hover(GameObject? hitObject)
    {
        var target = EventRouting.FindHoverHandler(hitObject);
        var previous = _data.PointerEnter;
        if (target == previous)
        {
            return;
        }

        _data.PointerEnter = target;
        EventRouting.Execute<IPointerExitHandler>(previous, _data, static (h, d) => h.OnPointerExit(d));
        EventRouting.Execute<IPointerEnterHandler>(target, _data, static (h, d) => h.OnPointerEnter(d));
    }
}
