/*
 * Keeps what the feed methods have gathered since the last frame apart from what the read members
 * show, and OnFrame moves the first into the second. The pointer and each key pass through a
 * ButtonLatch, which lets out one change per frame; of the position only the last report counts,
 * wheel movement is summed and text is appended in order. Nothing here locks, so feeding, latching
 * and reading belong on one thread.
 */
using System.Numerics;
using System.Text;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Input;

/// <summary>
/// The input of the game: fed by the backend between frames and latched once per frame in the input phase.
/// Latching allocates nothing.
/// </summary>
public sealed class InputState : IInput, IInputFeed, IFrameListener
{
    /// <summary>
    /// Serves as array length and as bound in Index, so the values of Key must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly ButtonLatch[] _keys = new ButtonLatch[KeyCount];
    private ButtonLatch _pointer;
    private Vector2 _reportedPosition;
    private bool _positionReported;
    private bool _positionLatched;
    private Vector2 _position;
    private Vector2 _delta;
    private float _pendingWheel;
    private float _wheel;
    private char[] _pendingText = new char[16];
    private int _pendingTextLength;
    private char[] _frameText = new char[16];
    private int _frameTextLength;

    public bool PointerDown => _pointer.Down;

    public bool PointerHeld => _pointer.Held;

    public bool PointerUp => _pointer.Up;

    public Vector2 PointerPosition => _position;

    public Vector2 PointerDelta => _delta;

    public float WheelDelta => _wheel;

    public ReadOnlySpan<char> TypedCharacters => _frameText.AsSpan(0, _frameTextLength);

    public bool GetKeyDown(Key key) => _keys[Index(key)].Down;

    public bool GetKeyHeld(Key key) => _keys[Index(key)].Held;

    public bool GetKeyUp(Key key) => _keys[Index(key)].Up;

    public void SetPointerPosition(Vector2 position)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y))
        {
            throw new ArgumentOutOfRangeException(nameof(position), position, "A pointer position must be finite.");
        }

        _reportedPosition = position;
        _positionReported = true;
    }

    public void PressPointer() => _pointer.Press();

    public void ReleasePointer() => _pointer.Release();

    public void AddWheel(float delta)
    {
        if (!float.IsFinite(delta))
        {
            throw new ArgumentOutOfRangeException(nameof(delta), delta, "A wheel movement must be finite.");
        }

        _pendingWheel += delta;
    }

    public void PressKey(Key key) => _keys[Index(key)].Press();

    public void ReleaseKey(Key key) => _keys[Index(key)].Release();

    public void TypeCharacter(Rune character)
    {
        // A rune takes one or two chars, so room for two is made first: with 15 of 16 used, the
        // buffer doubles to 32.
        if (_pendingTextLength + 2 > _pendingText.Length)
        {
            Array.Resize(ref _pendingText, _pendingText.Length * 2);
        }

        _pendingTextLength += character.EncodeToUtf16(_pendingText.AsSpan(_pendingTextLength));
    }

    public void ReleaseAll()
    {
        // Does nothing for a button not reported down; for the others the release shows as up in a
        // later OnFrame, after any change still waiting.
        _pointer.Release();
        for (var i = 0; i < _keys.Length; i++)
        {
            _keys[i].Release();
        }
    }

    public void OnFrame(in FrameTime time)
    {
        _pointer.Latch();
        for (var i = 0; i < _keys.Length; i++)
        {
            _keys[i].Latch();
        }

        // The first position known is where the pointer has always been: no jump from the origin.
        _delta = _positionLatched ? _reportedPosition - _position : Vector2.Zero;
        _position = _reportedPosition;
        // Set only after the delta is worked out: a first report of (100, 50) gives a delta of
        // zero, and (110, 50) in the next frame gives (10, 0).
        _positionLatched |= _positionReported;
        _wheel = _pendingWheel;
        _pendingWheel = 0f;

        // The two text buffers trade places, so neither is copied nor reallocated in a steady frame.
        (_frameText, _pendingText) = (_pendingText, _frameText);
        // The lengths must follow the swap. A span taken from TypedCharacters last frame now lies
        // over the pending buffer, which new typing overwrites.
        _frameTextLength = _pendingTextLength;
        _pendingTextLength = 0;
    }

    /// <summary>
    /// The cast to uint turns a negative key into a huge number, so one comparison rejects both
    /// ends of the range.
    /// </summary>
    private static int Index(Key key) =>
        (uint)key < (uint)KeyCount ? (int)key : throw new ArgumentOutOfRangeException(nameof(key), key, "Not a key of the game.");
}
