using System.Numerics;
using Cafe.Engine.UI.Events;

namespace Cafe.Engine.UI.Scroll;

/// <summary>
/// A viewport over larger content that the pointer drags and the wheel scrolls, with inertia and elastic or clamped
/// edges. Moves the content's anchored position. The content is expected to be a child of the viewport (the usual
/// build); give the viewport a <see cref="RectClip"/> so that what is scrolled out is neither drawn nor hit.
/// </summary>
public sealed class ScrollRect : UIComponent, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private readonly ScrollPhysics _physics = new();

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll rect's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal
    {
        get => _physics.Horizontal;
        set => _physics.Horizontal = value;
    }

    public bool Vertical
    {
        get => _physics.Vertical;
        set => _physics.Vertical = value;
    }

    public MovementType MovementType
    {
        get => _physics.MovementType;
        set => _physics.MovementType = value;
    }

    public float Elasticity
    {
        get => _physics.Elasticity;
        set => _physics.Elasticity = value;
    }

    public bool Inertia
    {
        get => _physics.Inertia;
        set => _physics.Inertia = value;
    }

    public float DecelerationRate
    {
        get => _physics.DecelerationRate;
        set => _physics.DecelerationRate = value;
    }

    public float ScrollSensitivity
    {
        get => _physics.ScrollSensitivity;
        set => _physics.ScrollSensitivity = value;
    }

    public Vector2 Velocity
    {
        get => _physics.Velocity;
        set => _physics.Velocity = value;
    }

    public bool IsDragging => _physics.IsDragging;

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>0 shows the left end, 1 the right end; 0 when the content is not wider than the view.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 shows the bottom, 1 the top; 0 when the content is not taller than the view.</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    private RectTransform View => Viewport ?? RectTransform;

    /// <summary>Stops inertia and any spring back.</summary>
    public void StopMovement() => _physics.StopMovement();

    public void OnInitializePotentialDrag(PointerEventData eventData) => _physics.StopMovement();

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !IsActiveAndEnabled)
        {
            return;
        }

        _physics.ContentPosition = Content.AnchoredPosition;
        _physics.BeginDrag(View.ScreenToLocal(eventData.Position));
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Content is null || !_physics.IsDragging)
        {
            return;
        }

        _physics.ContentPosition = Content.AnchoredPosition;
        _physics.Drag(View.ScreenToLocal(eventData.Position), View.Rect, ContentRect());
        Apply();
    }

    public void OnEndDrag(PointerEventData eventData) => _physics.EndDrag();

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null || !IsActiveAndEnabled)
        {
            return;
        }

        eventData.Use();
        _physics.ContentPosition = Content.AnchoredPosition;
        _physics.Scroll(eventData.ScrollDelta, View.Rect, ContentRect());
        Apply();
    }

    protected internal override void LateUpdate(float deltaTime)
    {
        if (Content is null || View.Rect.IsEmpty)
        {
            // Not laid out yet: an empty view would drag the content to its own edges.
            return;
        }

        _physics.ContentPosition = Content.AnchoredPosition;
        _physics.Update(deltaTime, View.Rect, ContentRect());
        Apply();
    }

    /// <summary>The content's rectangle in the viewport's space where its anchored position puts it now.</summary>
    private UIRect ContentRect()
    {
        var content = Content!;
        var view = View;
        if (content.Parent == view)
        {
            return RectTransformMath.Resolve(view.Rect, content.AnchorMin, content.AnchorMax, content.Pivot, content.AnchoredPosition, content.SizeDelta);
        }

        var world = content.WorldRect;
        return UIRect.FromMinMax(view.WorldToLocal(world.Min), view.WorldToLocal(world.Max));
    }

    private float Normalized(int axis)
    {
        if (Content is null)
        {
            return 0f;
        }

        var view = View.Rect;
        var content = ContentRect();
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (hidden <= 0f)
        {
            return 0f;
        }

        return axis == 0 ? (view.X - content.X) / hidden : (view.Y - content.Y) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null)
        {
            return;
        }

        var view = View.Rect;
        var content = ContentRect();
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (hidden <= 0f)
        {
            return;
        }

        var target = (axis == 0 ? view.X : view.Y) - (value * hidden);
        var shift = target - (axis == 0 ? content.X : content.Y);
        Content.AnchoredPosition += axis == 0 ? new Vector2(shift, 0f) : new Vector2(0f, shift);
        _physics.ContentPosition = Content.AnchoredPosition;
        _physics.StopMovement();
        ValueChanged?.Invoke(NormalizedPosition);
    }

    private void Apply()
    {
        if (Content!.AnchoredPosition != _physics.ContentPosition)
        {
            Content.AnchoredPosition = _physics.ContentPosition;
            ValueChanged?.Invoke(NormalizedPosition);
        }
    }
}
