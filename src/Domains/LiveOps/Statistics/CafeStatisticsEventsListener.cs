using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.Statistics;

/// <summary>
/// The shuffler is reached lazily: it needs the decks, whose modifiers read the statistics, whose store
/// needs this listener; resolving it at the first change breaks that circle.
/// </summary>
internal sealed class CafeStatisticsEventsListener(Lazy<IDecksShuffler> shuffler) : IStatisticsEventsListener
{
    public void OnStatisticIntValueChanged(string name, int value) => shuffler.Value.ShuffleDecksRelatedToStatistic(name);

    public void OnStatisticDoubleValueChanged(string name, double value) => shuffler.Value.ShuffleDecksRelatedToStatistic(name);

    public void OnStatisticFloatValueChanged(string name, float value) => shuffler.Value.ShuffleDecksRelatedToStatistic(name);
}
