/*
 * Follows OnPointerUp when the release finds the pressed object again and EligibleForClick still
 * holds.
 */
namespace Cafe.Engine.UI.Events;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
