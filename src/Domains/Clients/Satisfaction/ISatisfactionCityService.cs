namespace Cafe.Domains.Clients.Satisfaction;

internal interface ISatisfactionCityService
{
    /// <summary>The static id of the loaded city; empty before one is loaded.</summary>
    string CurrentCityId { get; }
}
