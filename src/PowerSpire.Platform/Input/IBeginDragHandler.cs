namespace PowerSpire.Platform.Input;

/// <summary>Receives the start of a drag once the pointer moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    /// <summary>Called once when a drag starts on the object.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
