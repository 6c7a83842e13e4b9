namespace Cafe.Engine.Raylib.Hosting;

/// <summary>
/// The time the window tells the game at each frame. raylib times the frame before the current one, and it times the
/// first from the window's creation, which the game never lived through; so the first frame is told nothing, the
/// second the first one's own length, and every later one what raylib measured, up to <see cref="MaxDeltaSeconds"/>.
/// </summary>
public sealed class WindowFrameClock
{
    /// <summary>
    /// The longest frame the game is told about: after a stall (a dragged window, a debugger) the game takes one long
    /// step rather than a jump that skips its logic. A third of a second, so that a long frame of real work (a scene
    /// built, a save restored) still gives what plays over it (a loading screen's animation) the time it took.
    /// </summary>
    public const float MaxDeltaSeconds = 1f / 3f;

    private long _frames;
    private double _firstFrameStart;

    /// <summary>The seconds to run the frame that starts now.</summary>
    /// <param name="measured">raylib's length of the frame before this one, in seconds.</param>
    /// <param name="now">raylib's clock at the start of this frame, in seconds.</param>
    public float Next(float measured, double now)
    {
        var frame = _frames++;
        if (frame == 0)
        {
            _firstFrameStart = now;
            return 0f;
        }

        var seconds = frame == 1 ? (float)(now - _firstFrameStart) : measured;
        return float.IsFinite(seconds) ? Math.Clamp(seconds, 0f, MaxDeltaSeconds) : 0f;
    }
}
