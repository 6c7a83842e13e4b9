namespace Cafe.Game.Device;

/// <summary>The special values of a screen's sleep timeout; any other value is seconds without input before the screen dims.</summary>
public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
