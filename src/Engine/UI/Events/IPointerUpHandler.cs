/*
 * Goes to the pressed object wherever the release lands, or earlier when another object takes the
 * drag.
 */
namespace Cafe.Engine.UI.Events;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
