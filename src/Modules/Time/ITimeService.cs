/*
 * The game clock as its users see it: Tick moves it by real seconds, while times and durations are
 * passed as hours * 100 + minutes.
 */
namespace Cafe.Modules.Time;

public interface ITimeService
{
    long RealTime { get; }

    int GameTime { get; }

    void Tick(float deltaTime);

    void SetGameTime(int unifiedTime);

    void AdvanceGameTime(int gameMinutes);

    string ToReadableGameTime(int gameTime);

    void Register(ITimeScheduled element);

    void Unregister(ITimeScheduled element);

    int ConvertFromRealDurationToUnifiedDuration(double realSeconds);

    float ConvertUnifiedDurationToRealSeconds(int unifiedDuration);
}
