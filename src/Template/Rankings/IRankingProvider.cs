using Cafe.Server.Rankings;

namespace Cafe.Template.Rankings;

/// <summary>What the template's systems ask of the shared ranking data: rankings by id, their freshness and a refresh.</summary>
public interface IRankingProvider : IRankingController
{
    IRankingModel? GetRanking(string id);

    bool IsRankingExpired(string id);

    void RefreshRanking(string id, OnRefreshRanking? onSuccess, OnRefreshRanking? onError);
}
