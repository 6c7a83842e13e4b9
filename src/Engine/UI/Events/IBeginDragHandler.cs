/*
 * Sent before the first OnDrag once the pointer passes the threshold, only to an object that also
 * has an IDragHandler.
 */
namespace Cafe.Engine.UI.Events;

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
