namespace Cafe.Engine.UI.Events;

/// <summary>The wheel, turned over the object; <see cref="PointerEventData.ScrollDelta"/> holds the notches.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
