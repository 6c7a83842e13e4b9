namespace Cafe.Domains.Clients.Satisfaction;

public interface ISatisfactionRepository
{
    SatisfactionParametersStaticModel GetParametersForCity(string cityId);

    SatisfactionEventStaticModel? GetEvent(string id);
}
