/*
 * Passes lookups to the repository, reading the city's id on each call so that a change of city
 * shows at once.
 */
namespace Cafe.Domains.Clients.Satisfaction;

internal sealed class SatisfactionService(ISatisfactionRepository repository, ISatisfactionCityService city) : ISatisfactionService
{
    public SatisfactionParametersStaticModel GetParametersForCurrentCity() => repository.GetParametersForCity(city.CurrentCityId);

    public SatisfactionEventStaticModel? GetEvent(string eventId) => repository.GetEvent(eventId);
}
