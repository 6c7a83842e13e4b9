namespace Cafe.Game.Device;

/// <summary>
/// The desktop's screen sleep: a window has no sleep timeout of its own, so the setting is held here, starting at
/// the system's, for the backend to keep the screen awake by. A value that is neither a special one nor a count of
/// seconds is refused.
/// </summary>
public sealed class ScreenSleepSetting : IScreenSleep
{
    private int _sleepTimeout = SleepTimeout.SystemSetting;

    public int sleepTimeout
    {
        get => _sleepTimeout;
        set
        {
            if (value < SleepTimeout.SystemSetting)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A sleep timeout is a count of seconds, NeverSleep or SystemSetting.");
            }

            _sleepTimeout = value;
        }
    }
}
