namespace Cafe.Domains.LiveOps.RotatingEvents;

internal interface IRotatingEventsStatisticsService
{
    double GetValue(string name);

    void ResetValue(string name);

    void ResetEventQuestGroup(string questGroupId);
}
