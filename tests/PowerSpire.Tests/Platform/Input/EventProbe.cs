/*
 * Turns pointer callbacks into text lines in a list the caller owns, so several probes sharing one
 * list give a single ordered record across objects. The prefix before the colon is what
 * PointerRig.Of filters on.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Tests.Platform.Input;

/// <summary>Records every pointer event it gets as "kind:name"; optionally follows the pointer while dragged.</summary>
internal sealed class EventProbe(List<string> log) : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IDropHandler, IPointerEnterHandler, IPointerExitHandler
{
    public bool FollowDrag { get; set; }

    public void OnPointerDown(PointerEventData eventData) => log.Add("down:" + Name);

    public void OnPointerUp(PointerEventData eventData) => log.Add("up:" + Name);

    public void OnPointerClick(PointerEventData eventData) => log.Add("click:" + Name);

    public void OnBeginDrag(PointerEventData eventData) => log.Add("begin:" + Name);

    public void OnDrag(PointerEventData eventData)
    {
        // Drag moves add no line to the log; they only have an effect while FollowDrag is set.
        if (FollowDrag)
        {
            Transform.Position = eventData.Position;
        }
    }

    public void OnEndDrag(PointerEventData eventData) => log.Add("end:" + Name);

    /// <summary>
    /// With no dragged object, nothing follows the arrow in the logged line.
    /// </summary>
    public void OnDrop(PointerEventData eventData) => log.Add($"drop:{Name}<-{eventData.PointerDrag?.Name}");

    public void OnPointerEnter(PointerEventData eventData) => log.Add("enter:" + Name);

    public void OnPointerExit(PointerEventData eventData) => log.Add("exit:" + Name);
}
