/*
 * Numbers a client's stages from idle to leaving; unset means IDLE.
 */
namespace Cafe.Domains.Clients.Client;

public enum eClientState
{
    IDLE = 0,
    WAITING_QUEUE = 1,
    HEADING_TO_MAKE_ORDER = 2,
    MAKING_ORDER = 3,
    HEADING_TO_TABLE = 4,
    WAITING_PRODUCTS = 5,
    LEAVING = 6,
}
