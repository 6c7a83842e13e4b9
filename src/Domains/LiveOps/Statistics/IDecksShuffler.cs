namespace Cafe.Domains.LiveOps.Statistics;

/// <summary>Told of every statistic change so that decks whose modifiers watch it can be reshuffled.</summary>
internal interface IDecksShuffler
{
    void ShuffleDecksRelatedToStatistic(string statisticName);
}
