using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Ui;

/// <summary>
/// Base of pressable controls: an interactable flag (also switched off by a non-interactable canvas group
/// above), a disabled look on the target image, and a pressed look (slight shrink and darker) while held
/// over it, and a slightly brighter look while the mouse rests over it. The shrink scales the object's own
/// transform and restores the scale it had when pressed.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IHandCursor
{
    private Vector2 _restScale = Vector2.One;
    private bool _showsPressed;
    private bool _hovered;

    /// <summary>Whether the control reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The image that shows the state; the object's own image when not set.</summary>
    public Image? TargetGraphic { get; set; }

    /// <summary>Scale factor while pressed.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>Tint while pressed.</summary>
    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);

    /// <summary>Tint while the mouse rests over the control (above white brightens).</summary>
    public Color HoverTint { get; set; } = new(1.12f, 1.12f, 1.12f);

    /// <summary>Tint while not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.55f, 0.55f, 0.58f, 0.85f);

    /// <summary>True while a press that went down on the control is held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True while the mouse rests over the control, not pressed, and it is interactable.</summary>
    public bool IsHovered => _hovered;

    /// <summary>Whether the cursor turns to a hand over the control (off for hidden controls).</summary>
    public bool HandCursor { get; set; } = true;

    /// <inheritdoc/>
    public bool ShowsHand => HandCursor && IsInteractable();

    /// <summary>Interactable itself and under no canvas group that forbids interaction.</summary>
    public bool IsInteractable()
    {
        return Interactable && !UnderGroup(static g => !g.Interactable);
    }

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable() || IsPressed)
        {
            return;
        }

        IsPressed = true;
        ShowPressed(true);
    }

    /// <inheritdoc/>
    public void OnPointerUp(PointerEventData eventData) => EndPress();

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            Clicked();
        }
    }

    /// <summary>
    /// Clicks the control as a key does: only while it is on screen, interactable and reachable by the pointer
    /// (under no canvas group that lets the pointer through), so whatever keeps a click out keeps a key out too.
    /// True when it clicked.
    /// </summary>
    public bool Submit()
    {
        if (!CanSubmit)
        {
            return false;
        }

        Clicked();
        return true;
    }

    /// <summary>True when <see cref="Submit"/> would click: on screen, interactable and reachable by the pointer.</summary>
    public bool CanSubmit => IsActiveAndEnabled && GameObject.ActiveInHierarchy && IsInteractable() && IsReachable();

    /// <summary>What a click does.</summary>
    protected abstract void Clicked();

    /// <inheritdoc/>
    protected override void Awake() => TargetGraphic ??= GetComponent<Image>();

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        _hovered = false;
        EndPress();
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (IsPressed && !IsInteractable())
        {
            EndPress();
        }

        var events = EventSystem.Current;
        _hovered = events != null && !events.Pointer.IsPressed && !IsPressed && PointerIsOver() && IsInteractable();
        ShowPressed(IsPressed && PointerIsOver());
        ApplyTint();
    }

    private bool IsReachable() => !UnderGroup(static g => !g.BlocksRaycasts);

    // True when an enabled canvas group on this object or above it says so.
    private bool UnderGroup(Func<CanvasGroup, bool> says)
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { Enabled: true } group && says(group))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void EndPress()
    {
        if (!IsPressed)
        {
            return;
        }

        IsPressed = false;
        ShowPressed(false);
    }

    private void ShowPressed(bool pressed)
    {
        if (pressed != _showsPressed)
        {
            _showsPressed = pressed;
            if (pressed)
            {
                _restScale = Transform.LocalScale;
                Transform.LocalScale = _restScale * PressedScale;
            }
            else
            {
                Transform.LocalScale = _restScale;
            }
        }

        ApplyTint();
    }

    private bool PointerIsOver()
    {
        var events = EventSystem.Current;
        if (events == null)
        {
            return true;
        }

        for (var t = events.Pointer.PointerCurrentRaycast.GameObject?.Transform; t != null; t = t.Parent)
        {
            if (t == Transform)
            {
                return true;
            }
        }

        return false;
    }

    private void ApplyTint()
    {
        if (TargetGraphic != null)
        {
            TargetGraphic.StateTint = !IsInteractable() ? DisabledTint : _showsPressed ? PressedTint : _hovered ? HoverTint : Color.White;
        }
    }
}
