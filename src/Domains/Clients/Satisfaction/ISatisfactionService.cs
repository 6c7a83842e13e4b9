namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>The satisfaction numbers of the city the cafe is in, and the events by id.</summary>
public interface ISatisfactionService
{
    SatisfactionParametersStaticModel GetParametersForCurrentCity();

    SatisfactionEventStaticModel? GetEvent(string eventId);
}
