using Cafe.Core.Globals;

namespace Cafe.Domains.Clients.Services;

/// <summary>The globals the client's road reads without a default; the game data must give each a value.</summary>
internal static class ClientsGlobals
{
    public static readonly IReadOnlyList<string> Required =
    [
        "COUNTER_DESK_JOB_DURATION",
        ClientsDataProvider.CLIENT_MOVEMENT_SPEED,
        ClientsDataProvider.CLIENT_PER_MINUTE,
        "CONSUME_PRODUCTS_TIME",
        ClientsOrderService.TIP_PERCENTAGE,
    ];

    public static List<string> Missing(IGlobalsSystem globals)
    {
        ArgumentNullException.ThrowIfNull(globals);
        var missing = new List<string>();
        foreach (var key in Required)
        {
            if (!globals.HasKey(key))
            {
                missing.Add(key);
            }
        }

        return missing;
    }
}
