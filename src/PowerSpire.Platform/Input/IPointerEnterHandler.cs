namespace PowerSpire.Platform.Input;

/// <summary>Receives the pointer moving onto the object.</summary>
public interface IPointerEnterHandler
{
    /// <summary>Called when the pointer comes over the object.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
