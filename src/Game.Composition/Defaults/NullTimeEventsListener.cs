using Cafe.Modules.Time;

namespace Cafe.Game.Composition.Defaults;

/// <summary>Nobody hears the game's minutes, hours and days until a domain does.</summary>
public sealed class NullTimeEventsListener : ITimeEventsListener
{
    public void OnGameMinuteElapsed(int unifiedTime)
    {
    }

    public void OnGameHourElapsed(int unifiedTime)
    {
    }

    public void OnGameDayElapsed(int unifiedTime)
    {
    }
}
