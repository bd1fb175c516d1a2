namespace PowerSpire.Platform.Input;

/// <summary>Receives a dragged object released over this one.</summary>
public interface IDropHandler
{
    /// <summary>Called when a drag ends over the object.</summary>
    void OnDrop(PointerEventData eventData);
}
