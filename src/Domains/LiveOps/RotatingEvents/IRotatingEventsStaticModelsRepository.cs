/*
 * Looks up event and reward definitions; a null result means the id is unknown.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

public interface IRotatingEventsStaticModelsRepository
{
    IReadOnlyList<RotatingEventStaticModel> GetRotatingEvents();

    RotatingEventStaticModel? GetStaticModel(string id);

    RotatingEventRewardStaticModel? GetReward(string id);
}
