namespace Cafe.Modules.Time;

/// <summary>A scene object that switches on and off inside daily windows.</summary>
public interface ITimeScheduled
{
    TimeSchedule[]? Schedule { get; }

    bool IsOnSchedule { get; }

    /// <summary>False once the object is destroyed, so that the clock drops it.</summary>
    bool IsAlive { get; }

    void Initialize();

    void Dispose();

    void OnTimeScheduleStart(int unifiedTime);

    void OnTimeScheduleFinish(int unifiedTime);
}
