/*
 * Runs from the hit object upwards, stopping below the ancestor shared with the previous one.
 */
namespace Cafe.Engine.UI.Events;

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
