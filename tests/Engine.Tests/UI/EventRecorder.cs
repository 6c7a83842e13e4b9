/*
 * Records pointer events as text, so that tests can check which objects received them and in what
 * order.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Events;

namespace Cafe.Engine.Tests.UI;

/// <summary>Writes every pointer event it receives into a shared journal as "name:event".</summary>
internal sealed class EventRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Each recorder starts with its own list. Assigning one list to several recorders puts their
    /// events into a single sequence, in the order they are delivered.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public void OnPointerDown(PointerEventData eventData) => Journal.Add($"{SceneObject.Name}:down");

    public void OnPointerUp(PointerEventData eventData) => Journal.Add($"{SceneObject.Name}:up");

    public void OnPointerClick(PointerEventData eventData) => Journal.Add($"{SceneObject.Name}:click");

    public void OnPointerEnter(PointerEventData eventData) => Journal.Add($"{SceneObject.Name}:enter");

    public void OnPointerExit(PointerEventData eventData) => Journal.Add($"{SceneObject.Name}:exit");
}
