namespace PowerSpire.Platform.Input;

/// <summary>Receives the press of the pointer on the object.</summary>
public interface IPointerDownHandler
{
    /// <summary>Called when the pointer goes down over the object.</summary>
    void OnPointerDown(PointerEventData eventData);
}
