namespace PowerSpire.Platform.Input;

/// <summary>Receives the pointer leaving an object it entered.</summary>
public interface IPointerExitHandler
{
    /// <summary>Called when the pointer leaves the object.</summary>
    void OnPointerExit(PointerEventData eventData);
}
