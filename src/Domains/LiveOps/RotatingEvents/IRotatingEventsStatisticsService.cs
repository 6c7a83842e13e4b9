/*
 * Reads and resets the named counters that measure event goals.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

public interface IRotatingEventsStatisticsService
{
    double GetValue(string name);

    void ResetValue(string name);

    void ResetEventQuestGroup(string questGroupId);
}
