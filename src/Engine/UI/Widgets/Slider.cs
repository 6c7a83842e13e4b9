/*
 * Turns a press or drag into a value by measuring how far across the slider's own rectangle the
 * pointer lies. Pointer input passes through NormalizedValue and Value into Set, where code-driven
 * changes arrive too; Set limits, stores and shows the value, then notifies if asked. The fill and
 * handle move only by their anchors, so their rectangles follow at the next layout pass.
 */
using System.Numerics;
using Cafe.Engine.UI.Events;

namespace Cafe.Engine.UI.Widgets;

/// <summary>
/// A value between a minimum and a maximum, from left to right, set by pressing or dragging along it. The fill
/// rectangle's right anchor and the handle's anchors follow the value.
/// </summary>
public sealed class Slider : UIComponent, IPointerDownHandler, IInitializePotentialDragHandler, IDragHandler
{
    private float _value;

    public bool Interactable { get; set; } = true;

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue
    {
        // Equal ends would divide by zero, so an empty range reads as 0.
        get => MaxValue == MinValue ? 0f : (_value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + ((MaxValue - MinValue) * Math.Clamp(value, 0f, 1f));
    }

    public event Action<float>? ValueChanged;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (CanDrag())
        {
            eventData.Use();
            SetFromPointer(eventData.Position);
        }
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.Use();

    public void OnDrag(PointerEventData eventData)
    {
        if (CanDrag())
        {
            SetFromPointer(eventData.Position);
        }
    }

    /// <summary>
    /// Assigning a rectangle or changing the range moves nothing by itself; enabling brings the
    /// anchors up to date.
    /// </summary>
    protected internal override void OnEnable() => ShowValue();

    private bool CanDrag() => Interactable && CanvasGroup.IsInteractableInHierarchy(RectTransform);

    private void SetFromPointer(Vector2 screen)
    {
        var rect = RectTransform.Rect;
        if (rect.Width <= 0f)
        {
            return;
        }

        // Local x is measured from the pivot and rect.X is the left edge: with width 200 and a
        // centred pivot, x = 50 gives (50 + 100) / 200 = 0.75.
        NormalizedValue = (RectTransform.ScreenToLocal(screen).X - rect.X) / rect.Width;
    }

    private void Set(float value, bool notify)
    {
        // Math.Clamp throws when its low bound exceeds its high one, so a reversed range is put in
        // order first.
        var low = MathF.Min(MinValue, MaxValue);
        var high = MathF.Max(MinValue, MaxValue);
        value = Math.Clamp(value, low, high);
        if (WholeNumbers)
        {
            value = MathF.Round(value);
        }

        // Compared after clamping and rounding, so a drag within one whole step raises no event.
        if (value == _value)
        {
            return;
        }

        _value = value;
        ShowValue();
        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }

    private void ShowValue()
    {
        var t = NormalizedValue;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = FillRect.AnchorMin with { X = 0f };
            FillRect.AnchorMax = FillRect.AnchorMax with { X = t };
        }

        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = HandleRect.AnchorMin with { X = t };
            HandleRect.AnchorMax = HandleRect.AnchorMax with { X = t };
        }
    }
}
