namespace PowerSpire.Platform.Input;

/// <summary>Receives the end of a drag that began on the object.</summary>
public interface IEndDragHandler
{
    /// <summary>Called once when the drag ends.</summary>
    void OnEndDrag(PointerEventData eventData);
}
