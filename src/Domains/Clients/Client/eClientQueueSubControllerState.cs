/*
 * Numbers how a client's queueing stands; an unset value reads PENDING.
 */
namespace Cafe.Domains.Clients.Client;

public enum eClientQueueSubControllerState
{
    PENDING = 0,
    SUCCESS = 1,
    QUEUE_CLOSED = 2,
    QUEUE_TIMEOUT = 3,
    FORCED_EXIT = 4,
}
