namespace Cafe.Domains.Clients.Client.Fsm;

public enum eClientFsmState
{
    Selector = 0,
}
