/*
 * Names an offer's states, with values that stay put if the names are reordered.
 */
namespace Cafe.Domains.Clients.Offers;

public enum eVipState
{
    DELAYED = 0,
    READY = 1,
    ACTIVE = 2,
    INACTIVE = 3,
}
