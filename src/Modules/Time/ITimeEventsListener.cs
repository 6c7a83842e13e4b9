/*
 * Callbacks for an elapsed game minute, hour or day, with the unified time.
 */
namespace Cafe.Modules.Time;

public interface ITimeEventsListener
{
    void OnGameMinuteElapsed(int unifiedTime);

    void OnGameHourElapsed(int unifiedTime);

    void OnGameDayElapsed(int unifiedTime);
}
