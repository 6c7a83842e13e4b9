namespace Cafe.Domains.LiveOps.RotatingEvents;

internal interface IRotatingEventsStaticModelsRepository
{
    IReadOnlyList<RotatingEventStaticModel> GetRotatingEvents();

    RotatingEventStaticModel? GetStaticModel(string id);

    RotatingEventRewardStaticModel? GetReward(string id);
}
