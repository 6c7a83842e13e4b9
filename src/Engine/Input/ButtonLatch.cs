namespace Cafe.Engine.Input;

/// <summary>
/// One button or key: presses and releases reported between frames, turned into one change per frame.
/// A press and its release within one frame show as down in that frame and up in the next, so that neither
/// is lost and code that waits for "held" still sees it.
/// </summary>
internal struct ButtonLatch
{
    // Beyond this many changes waiting, pairs are dropped: a stalled frame should not replay a burst of clicks for seconds.
    private const int MaxPendingChanges = 4;

    private bool _reportedDown;
    private int _pendingChanges;

    public bool Down { get; private set; }

    public bool Held { get; private set; }

    public bool Up { get; private set; }

    public void Press()
    {
        if (!_reportedDown)
        {
            _reportedDown = true;
            AddChange();
        }
    }

    public void Release()
    {
        if (_reportedDown)
        {
            _reportedDown = false;
            AddChange();
        }
    }

    public void Latch()
    {
        Down = false;
        Up = false;
        if (_pendingChanges == 0)
        {
            return;
        }

        _pendingChanges--;
        Held = !Held;
        Down = Held;
        Up = !Held;
    }

    private void AddChange()
    {
        _pendingChanges++;
        if (_pendingChanges > MaxPendingChanges)
        {
            _pendingChanges -= 2;
        }
    }
}
