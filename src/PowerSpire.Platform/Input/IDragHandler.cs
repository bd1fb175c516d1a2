namespace PowerSpire.Platform.Input;

/// <summary>Receives pointer moves while the object is dragged.</summary>
public interface IDragHandler
{
    /// <summary>Called on each frame the pointer moves while dragging.</summary>
    void OnDrag(PointerEventData eventData);
}
