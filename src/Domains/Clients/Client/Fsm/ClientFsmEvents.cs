namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>The named events of the client's state machine; the graph check knows them.</summary>
internal static class ClientFsmEvents
{
    public const string FAIL = "FAIL";
    public const string END_WAITING = "END_WAITING";
    public const string FORCE_LEAVE = "FORCE_LEAVE";
    public const string LOAD_SEAT = "LOAD_SEAT";
}
