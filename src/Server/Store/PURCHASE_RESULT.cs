/*
 * Tracks a purchase attempt: IN_PROCESS blocks new purchases, ERROR allows retries.
 */
namespace Cafe.Server.Store;

public enum PURCHASE_RESULT
{
    ERROR = 0,
    IN_PROCESS = 1,
    SUCCESS = 2,
    CANCEL = 3,
    PURCHASING_UNAVAILABLE = 4,
}
