namespace PowerSpire.Platform.Input;

/// <summary>Receives a click: pressed and released over the same object.</summary>
public interface IPointerClickHandler
{
    /// <summary>Called when a press that went down on the object is released over it.</summary>
    void OnPointerClick(PointerEventData eventData);
}
