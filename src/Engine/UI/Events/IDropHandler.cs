/*
 * Reached on release of a drag, before the dragged object's OnEndDrag, while PointerDrag is still
 * set.
 */
namespace Cafe.Engine.UI.Events;

public interface IDropHandler
{
    void OnDrop(PointerEventData eventData);
}
