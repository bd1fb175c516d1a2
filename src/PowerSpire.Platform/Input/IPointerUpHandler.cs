namespace PowerSpire.Platform.Input;

/// <summary>Receives the release of a press that went down on the object, wherever the pointer is.</summary>
public interface IPointerUpHandler
{
    /// <summary>Called when the press that went down on the object ends.</summary>
    void OnPointerUp(PointerEventData eventData);
}
