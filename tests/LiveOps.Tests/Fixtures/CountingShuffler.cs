/*
 * Records the statistic names passed to it, in call order, without shuffling any deck.
 */
using Cafe.Domains.LiveOps.Statistics;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

public sealed class CountingShuffler : IDecksShuffler
{
    public List<string> Names { get; } = [];

    public void ShuffleDecksRelatedToStatistic(string statisticName) => Names.Add(statisticName);
}
