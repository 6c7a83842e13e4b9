namespace Cafe.Engine.UI.Events;

/// <summary>Told on press that a drag may follow, so that, for instance, a moving list stops under the finger.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
