using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Input;

/// <summary>The state of the pointer handed to every pointer handler; one instance is reused for the whole run.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position in canvas units (y upwards).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>True while the pointer is down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>True between begin drag and end drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>Whether releasing over the press object still counts as a click; handlers may clear it.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>The object that took the pointer down (or would take the click); it gets the up.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object the press actually hit, before bubbling.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The object that takes the drag events of this press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The object the pointer is over that took the enter.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>What lies under the pointer this frame.</summary>
    public RaycastResult PointerCurrentRaycast { get; internal set; }

    /// <summary>What lay under the pointer when the press went down.</summary>
    public RaycastResult PointerPressRaycast { get; internal set; }
}
