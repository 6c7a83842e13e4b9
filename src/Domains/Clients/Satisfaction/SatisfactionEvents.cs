/*
 * Names the satisfaction events as constants and gathers them in one list.
 */
namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>The ids of the satisfaction events the client's road applies.</summary>
internal static class SatisfactionEvents
{
    public const string ON_TIMEOUT_ON_COUNTER = "ON_TIMEOUT_ON_COUNTER";
    /// <summary>
    /// The bonuses service matches this same text through ClientSatisfactionEvents, so the two must
    /// stay equal.
    /// </summary>
    public const string ON_ATTENDED_ON_COUNTER = "ON_ATTENDED_ON_COUNTER";
    public const string ON_SIT_ON_TABLE = "ON_SIT_ON_TABLE";
    public const string ON_TIMEOUT_ON_TABLE = "ON_TIMEOUT_ON_TABLE";
    public const string ON_RECEIVE_ORDER = "ON_RECEIVE_ORDER";
    public const string ON_CONSUME_PRODUCT = "ON_CONSUME_PRODUCT";

    /// <summary>
    /// Nothing ties this list to the constants, so a new one must be added here too.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
        [ON_TIMEOUT_ON_COUNTER, ON_ATTENDED_ON_COUNTER, ON_SIT_ON_TABLE, ON_TIMEOUT_ON_TABLE, ON_RECEIVE_ORDER, ON_CONSUME_PRODUCT];
}
