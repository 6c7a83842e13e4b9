/*
 * The nearest enabled handler at press time owns the drag; frames without movement send no OnDrag.
 */
namespace Cafe.Engine.UI.Events;

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
