/*
 * Closes a drag that began, after any drop; Dragging is still true during the call.
 */
namespace Cafe.Engine.UI.Events;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
