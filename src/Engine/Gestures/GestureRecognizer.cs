using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Gestures;

/// <summary>
/// Turns the latched pointer into gestures once per frame: a press that travels past the threshold
/// (inches, through the screen's DPI) is a swipe, a press released before that is a tap, and the wheel
/// is a pinch. It reads <see cref="IInput"/>, so it must run in the input phase after the input latch
/// (added to the loop after it). Each gesture says whether the user interface was under it; those who
/// move the world ignore what began on a menu. Allocation-free per frame.
/// </summary>
public sealed class GestureRecognizer : IFrameListener
{
    private readonly IInput _input;
    private readonly IScreen _screen;
    private readonly IUiHitTest _ui;
    private readonly GestureSettings _settings;
    private Vector2 _start;
    private Vector2 _last;
    private Vector2 _lastMovingVelocity;
    private int _framesSinceMove;
    private bool _startedOverUi;

    public GestureRecognizer(IInput input, IScreen screen, IUiHitTest ui, GestureSettings settings)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(settings);
        _input = input;
        _screen = screen;
        _ui = ui;
        _settings = settings;
    }

    public event Action<TapGesture>? Tapped;

    public event Action<SwipeGesture>? SwipeStarted;

    public event Action<SwipeGesture>? Swiped;

    public event Action<SwipeGesture>? SwipeEnded;

    public event Action<PinchGesture>? PinchStarted;

    public event Action<PinchGesture>? Pinched;

    public event Action<PinchGesture>? PinchEnded;

    /// <summary>The travel, in pixels on this screen, past which a press is a swipe.</summary>
    public float ThresholdPixels => _settings.SwipeThresholdInches * _screen.Dpi;

    public bool IsPressed { get; private set; }

    public bool IsSwiping { get; private set; }

    public bool IsPinching { get; private set; }

    public void OnFrame(in FrameTime time)
    {
        var position = _input.PointerPosition;
        if (_input.PointerDown || (_input.PointerHeld && !IsPressed))
        {
            Press(position);
        }

        if (IsPressed)
        {
            Move(position, time.UnscaledDeltaTime);
            if (!_input.PointerHeld)
            {
                Release(position);
            }
        }

        Wheel(position, _input.WheelDelta);
    }

    private void Press(Vector2 position)
    {
        IsPressed = true;
        IsSwiping = false;
        _start = position;
        _last = position;
        _lastMovingVelocity = Vector2.Zero;
        _framesSinceMove = int.MaxValue;
        _startedOverUi = _ui.IsPointerOverUi(position);
    }

    private void Move(Vector2 position, float deltaTime)
    {
        var delta = position - _last;
        _last = position;
        var velocity = deltaTime > 0f ? delta / deltaTime : Vector2.Zero;
        if (delta != Vector2.Zero)
        {
            _lastMovingVelocity = velocity;
            _framesSinceMove = 0;
        }
        else if (_framesSinceMove < int.MaxValue)
        {
            _framesSinceMove++;
        }

        if (!IsSwiping)
        {
            if (Vector2.Distance(position, _start) > ThresholdPixels)
            {
                IsSwiping = true;
                SwipeStarted?.Invoke(new SwipeGesture(_start, position, position - _start, velocity, _startedOverUi));
            }
        }
        else if (delta != Vector2.Zero)
        {
            Swiped?.Invoke(new SwipeGesture(_start, position, delta, velocity, _startedOverUi));
        }
    }

    private void Release(Vector2 position)
    {
        IsPressed = false;
        if (!IsSwiping)
        {
            Tapped?.Invoke(new TapGesture(position, _ui.IsPointerOverUi(position)));
            return;
        }

        IsSwiping = false;

        // The release often comes a frame after the last movement; a pointer held still for longer has no speed left.
        var velocity = _framesSinceMove <= 1 ? _lastMovingVelocity : Vector2.Zero;
        SwipeEnded?.Invoke(new SwipeGesture(_start, position, Vector2.Zero, velocity, _startedOverUi));
    }

    private void Wheel(Vector2 position, float notches)
    {
        if (notches == 0f)
        {
            if (IsPinching)
            {
                IsPinching = false;
                PinchEnded?.Invoke(new PinchGesture(position, 0f, _ui.IsPointerOverUi(position)));
            }

            return;
        }

        var gesture = new PinchGesture(position, notches * _settings.PinchPixelsPerNotch, _ui.IsPointerOverUi(position));
        if (!IsPinching)
        {
            IsPinching = true;
            PinchStarted?.Invoke(gesture with { Delta = 0f });
        }

        Pinched?.Invoke(gesture);
    }
}
