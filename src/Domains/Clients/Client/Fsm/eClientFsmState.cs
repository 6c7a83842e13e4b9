/*
 * Has one value, zero, which is therefore also the default.
 */
namespace Cafe.Domains.Clients.Client.Fsm;

internal enum eClientFsmState
{
    Selector = 0,
}
