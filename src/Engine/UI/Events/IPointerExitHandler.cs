/*
 * Runs before the matching enters, while PointerEnter still names the object being left.
 */
namespace Cafe.Engine.UI.Events;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
