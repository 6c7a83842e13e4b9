/*
 * Looks up satisfaction parameters by city and events by id.
 */
namespace Cafe.Domains.Clients.Satisfaction;

internal interface ISatisfactionRepository
{
    SatisfactionParametersStaticModel GetParametersForCity(string cityId);

    /// <summary>
    /// Null when no event has this id.
    /// </summary>
    SatisfactionEventStaticModel? GetEvent(string id);
}
