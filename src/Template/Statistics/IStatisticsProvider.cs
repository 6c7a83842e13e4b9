/*
 * Lets callers raise a statistic by id and read its number or text, with a default to fall back
 * on.
 */
namespace Cafe.Template.Statistics;

public interface IStatisticsProvider
{
    void AddProgress(string statisticId, int amount);

    int GetProgressValue(string statisticId, int defaultValue);

    string GetProgressValueAsString(string statisticId, string defaultValue);

    string GetProgressMessage(string statisticId, string defaultValue);
}
