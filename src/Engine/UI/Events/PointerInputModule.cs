using System.Numerics;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Engine.UI.Events;

/// <summary>
/// Turns the one pointer (a touch, or the mouse acting as one) into UI events: enter and exit as it moves while
/// pressed, down, up and click, the drag events once it has moved past the drag threshold, drop, and the wheel.
/// Each event goes to the nearest object, from the hit graphic upwards, that has an enabled handler for it.
/// Before a press, release, click or drag reaches its object, <see cref="Filter"/> is asked whether it may.
/// </summary>
/// <remarks>
/// A drag taken by another object than the pressed one (a list under a button) ends the press without a click:
/// that is how dragging a list of buttons scrolls it instead of tapping one. With a finger, hover exists only
/// while pressed and every exit is sent on release; a mouse (<see cref="HoverWithoutPress"/>) hovers at rest too.
/// </remarks>
public class PointerInputModule : IFrameListener
{
    public const double DoubleClickSeconds = 0.3;

    private static readonly Action<IPointerDownHandler, PointerEventData> Down = static (h, e) => h.OnPointerDown(e);
    private static readonly Action<IPointerUpHandler, PointerEventData> Up = static (h, e) => h.OnPointerUp(e);
    private static readonly Action<IPointerClickHandler, PointerEventData> Click = static (h, e) => h.OnPointerClick(e);
    private static readonly Action<IPointerEnterHandler, PointerEventData> Enter = static (h, e) => h.OnPointerEnter(e);
    private static readonly Action<IPointerExitHandler, PointerEventData> Exit = static (h, e) => h.OnPointerExit(e);
    private static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitializeDrag = static (h, e) => h.OnInitializePotentialDrag(e);
    private static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, e) => h.OnBeginDrag(e);
    private static readonly Action<IDragHandler, PointerEventData> DragStep = static (h, e) => h.OnDrag(e);
    private static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, e) => h.OnEndDrag(e);
    private static readonly Action<IDropHandler, PointerEventData> Drop = static (h, e) => h.OnDrop(e);
    private static readonly Action<IScrollHandler, PointerEventData> ScrollStep = static (h, e) => h.OnScroll(e);

    private readonly UIRoot _root;
    private readonly ILog _log;
    private readonly IInput? _input;
    private readonly PointerEventData _data = new();
    private SceneObject? _lastPressed;
    private bool _pressDelivered;
    private bool _hasPosition;
    private bool _hasRaycast;
    private Vector2 _raycastPosition;
    private long _raycastPass;

    public PointerInputModule(UIRoot root, ILog log, IInput? input = null)
    {
        _root = root ?? throw new ArgumentNullException(nameof(root));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _input = input;
    }

    /// <summary>Asked before a press, release, click or drag reaches its object; null lets everything through.</summary>
    public IPointerEventFilter? Filter { get; set; }

    /// <summary>Whether the pointer enters and exits objects while no button is held, as a mouse does.</summary>
    public bool HoverWithoutPress { get; set; }

    /// <summary>How far, in inches on the screen, the pointer must move before a press becomes a drag.</summary>
    public float DragThresholdInches { get; set; } = 0.1f;

    public PointerEventData Pointer => _data;

    /// <summary>Whether the pointer is over a graphic that takes hits, so that it is not also a tap on the world.</summary>
    public bool IsPointerOverUI => _data.CurrentRaycast.HasValue;

    /// <summary>Whether the back key (Escape) went down this frame.</summary>
    public bool BackKeyDown => _input?.GetKeyDown(Key.Escape) ?? false;

    /// <summary>The filter's answer for an object, open when there is no filter.</summary>
    public PointerFilterVerdict Check(SceneObject? target, bool pressedThisFrame, bool releasedThisFrame) =>
        Filter?.Check(target, pressedThisFrame, releasedThisFrame) ?? PointerFilterVerdict.Open;

    public void OnFrame(in FrameTime time)
    {
        if (_input is not null)
        {
            Process(new PointerSample(_input.PointerPosition, _input.PointerDown, _input.PointerHeld, _input.PointerUp, _input.WheelDelta, time.UnscaledTime));
        }
    }

    public void Process(in PointerSample sample)
    {
        if (!RaycastStillHolds(sample.Position))
        {
            _data.CurrentRaycast = _root.Raycast(sample.Position, out var hit) ? hit : null;
            _hasRaycast = true;
            _raycastPosition = sample.Position;
            _raycastPass = _root.PassCount;
        }

        var over = _data.CurrentRaycast?.Graphic.SceneObject;

        _data.Delta = _hasPosition ? sample.Position - _data.Position : Vector2.Zero;
        _data.Position = sample.Position;
        _hasPosition = true;

        if (sample.Down)
        {
            Press(over, sample.Time);
        }
        else if (sample.Held && _data.IsPressed)
        {
            Move(over);
        }
        else if (HoverWithoutPress && !sample.Held && !sample.Up)
        {
            UpdateHover(over);
        }

        if (sample.Up && _data.IsPressed)
        {
            Release(over);
        }

        if (sample.Wheel != 0f && over is not null)
        {
            _data.ScrollDelta = new Vector2(0f, sample.Wheel);
            var target = FindHandler<IScrollHandler>(over);
            if (target is not null)
            {
                Execute(target, ScrollStep);
            }

            _data.ScrollDelta = Vector2.Zero;
        }
    }

    /// <summary>
    /// Whether the last ray cast still answers for this point: the pointer stands where it was cast and the UI has
    /// neither been laid out again nor marked a change since (every input of the cast, a graphic's flags and
    /// activity included, marks its node). A pointer at rest, which a headless run's always is, casts no ray.
    /// </summary>
    private bool RaycastStillHolds(Vector2 position) =>
        _hasRaycast && position == _raycastPosition && _raycastPass == _root.PassCount && !_root.HasChanges;

    /// <summary>The nearest object from <paramref name="start"/> upwards with an enabled handler of the kind, or null.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start)
        where T : class
    {
        for (var current = start; current is not null; current = current.Parent)
        {
            var components = current.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    return current;
                }
            }
        }

        return null;
    }

    private void Press(SceneObject? over, double time)
    {
        _data.IsPressed = true;
        _pressDelivered = false;
        _data.Dragging = false;
        _data.EligibleForClick = true;
        _data.Delta = Vector2.Zero;
        _data.PressPosition = _data.Position;
        _data.RawPointerPress = over;
        UpdateHover(over);

        SceneObject? pressed = FindHandler<IPointerDownHandler>(over);
        if (pressed is not null)
        {
            _pressDelivered = Check(pressed, pressedThisFrame: true, releasedThisFrame: false).Allowed;
            if (_pressDelivered)
            {
                Execute(pressed, Down);
            }
        }
        else
        {
            pressed = FindHandler<IPointerClickHandler>(over);
        }

        _data.ClickCount = pressed is not null && pressed == _lastPressed && time - _data.ClickTime < DoubleClickSeconds ? _data.ClickCount + 1 : 1;
        _data.ClickTime = time;
        _lastPressed = pressed;
        _data.PointerPress = pressed;

        var drag = FindHandler<IDragHandler>(over);
        _data.PointerDrag = drag is not null && Check(drag, pressedThisFrame: true, releasedThisFrame: false).Allowed ? drag : null;
        if (_data.PointerDrag is not null)
        {
            Execute(_data.PointerDrag, InitializeDrag);
        }
    }

    private void Move(SceneObject? over)
    {
        UpdateHover(over);
        var drag = _data.PointerDrag;
        if (drag is null)
        {
            return;
        }

        if (!_data.Dragging)
        {
            var threshold = DragThresholdInches * MathF.Max(1f, _root.Dpi);
            if (Vector2.DistanceSquared(_data.Position, _data.PressPosition) < threshold * threshold)
            {
                return;
            }

            Execute(drag, BeginDrag);
            _data.Dragging = true;
            if (_data.PointerPress is { } pressed && pressed != drag)
            {
                // Another object took the gesture: the press ends here and will not click.
                _data.EligibleForClick = false;
                Execute(pressed, Up);
                _data.PointerPress = null;
            }
        }

        if (_data.Delta != Vector2.Zero)
        {
            Execute(drag, DragStep);
        }
    }

    private void Release(SceneObject? over)
    {
        var pressed = _data.PointerPress;
        var verdict = pressed is not null ? Check(pressed, pressedThisFrame: false, releasedThisFrame: true) : PointerFilterVerdict.Blocked;
        if (pressed is not null)
        {
            var tapped = _data.EligibleForClick && FindHandler<IPointerClickHandler>(over) == pressed;
            if (verdict.Allowed)
            {
                Execute(pressed, Up);
            }
            else if (_pressDelivered)
            {
                // The filter moved on while the finger was down (a guide's next step): the press it let in still
                // ends here, as no click, or a button held down would go on acting after the finger lifted.
                _data.EligibleForClick = false;
                Execute(pressed, Up);
            }

            if (tapped)
            {
                if (verdict.Allowed)
                {
                    Execute(pressed, Click);
                }

                Filter?.OnTap(pressed, verdict);
            }
        }

        if (_data.Dragging)
        {
            var dropAllowed = pressed is not null ? verdict.Allowed : _data.PointerDrag is not null && Check(_data.PointerDrag, false, true).Allowed;
            var dropTarget = FindHandler<IDropHandler>(over);
            if (dropAllowed && dropTarget is not null)
            {
                Execute(dropTarget, Drop);
            }

            if (_data.PointerDrag is not null)
            {
                Execute(_data.PointerDrag, EndDrag);
            }
        }

        _data.IsPressed = false;
        _data.Dragging = false;
        _data.EligibleForClick = false;
        _data.PointerPress = null;
        _data.PointerDrag = null;
        _pressDelivered = false;
        UpdateHover(HoverWithoutPress ? over : null);
    }

    private void UpdateHover(SceneObject? over)
    {
        var old = _data.PointerEnter;
        if (old == over)
        {
            return;
        }

        var common = CommonAncestor(old, over);
        for (var current = old; current is not null && current != common; current = current.Parent)
        {
            Execute(current, Exit);
        }

        _data.PointerEnter = over;
        for (var current = over; current is not null && current != common; current = current.Parent)
        {
            Execute(current, Enter);
        }
    }

    private static SceneObject? CommonAncestor(SceneObject? a, SceneObject? b)
    {
        for (var x = a; x is not null; x = x.Parent)
        {
            for (var y = b; y is not null; y = y.Parent)
            {
                if (x == y)
                {
                    return x;
                }
            }
        }

        return null;
    }

    private void Execute<T>(SceneObject target, Action<T, PointerEventData> call)
        where T : class
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                _data.Reset();
                try
                {
                    call(handler, _data);
                }
                catch (Exception exception)
                {
                    // One faulty handler must not take the rest of the frame's input with it.
                    _log.Error("#UI#", $"Pointer handler {components[i]} failed on {typeof(T).Name}.", exception);
                }
            }
        }
    }
}
