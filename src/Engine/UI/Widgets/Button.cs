using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.UI.Widgets;

/// <summary>
/// A plain push button: a release on the button it was pressed on clicks it, while it and every group above it
/// are interactable. Its graphic is tinted by state.
/// </summary>
public class Button : UIComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public bool Interactable { get; set; } = true;

    public Graphic? TargetGraphic { get; set; }

    public ColorTint Colors { get; set; } = ColorTint.Default;

    public bool IsPressed { get; private set; }

    public bool IsPointerInside { get; private set; }

    /// <summary>Whether a click would be taken now: the button's own flag and every canvas group above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.IsInteractableInHierarchy(RectTransform);

    public event Action? Clicked;

    public void OnPointerDown(PointerEventData eventData)
    {
        IsPressed = true;
        RefreshTint();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
        RefreshTint();
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        RefreshTint();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        RefreshTint();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
        {
            eventData.Use();
            Clicked?.Invoke();
        }
    }

    protected internal override void LateUpdate(float deltaTime) => RefreshTint();

    private void RefreshTint()
    {
        if (TargetGraphic is null)
        {
            return;
        }

        TargetGraphic.Tint = !IsInteractable ? Colors.Disabled
            : IsPressed && IsPointerInside ? Colors.Pressed
            : IsPointerInside ? Colors.Highlighted
            : Colors.Normal;
    }
}
