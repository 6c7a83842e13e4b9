namespace Cafe.Modules.Time;

/// <summary>A daily window in unified times of day; the element is inside strictly between start and finish.</summary>
public sealed class TimeSchedule
{
    public int startTime;

    public int finishTime;

    public bool ValidateFinishTime() => finishTime > startTime;

    public bool Contains(int unifiedTime) => startTime < unifiedTime && unifiedTime < finishTime;
}
