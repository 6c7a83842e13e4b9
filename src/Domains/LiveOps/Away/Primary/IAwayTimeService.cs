namespace Cafe.Domains.LiveOps.Away.Primary;

/// <summary>The clock of the time away: the server's now, the start of the absence and its limits, in seconds.</summary>
public interface IAwayTimeService
{
    long GetCurrentTime();

    int GetBaseTimeAwayLimit();

    long CalculateTimeAwayStartTime();

    int CalculateTimeAwayLimit();

    int CalculateMaxTimeAwayLimit();
}
