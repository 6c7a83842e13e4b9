namespace Cafe.Domains.Clients.Secondary;

/// <summary>The moments whose satisfaction the client bonuses multiply, as <see cref="IClientsBonusesService"/> is asked about them.</summary>
public static class ClientSatisfactionEvents
{
    public const string ON_ATTENDED_ON_COUNTER = "ON_ATTENDED_ON_COUNTER";
    public const string ON_SIT_ON_TABLE = "ON_SIT_ON_TABLE";
}
