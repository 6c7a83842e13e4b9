/*
 * Takes the press ahead of click handlers, so one on an ancestor gets no click.
 */
namespace Cafe.Engine.UI.Events;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
