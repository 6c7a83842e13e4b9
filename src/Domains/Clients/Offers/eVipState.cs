namespace Cafe.Domains.Clients.Offers;

internal enum eVipState
{
    DELAYED = 0,
    READY = 1,
    ACTIVE = 2,
    INACTIVE = 3,
}
