namespace Cafe.Domains.Clients.Primary;

/// <summary>The global values the clients read, by their names in the content's globals.</summary>
public static class ClientsGlobalNames
{
    public const string CLIENT_PER_MINUTE = "CLIENT_PER_MINUTE";
    public const string CLIENT_MOVEMENT_SPEED = "CLIENT_MOVEMENT_SPEED";
    public const string TIP_PERCENTAGE = "TIP_PERCENTAGE";
}
