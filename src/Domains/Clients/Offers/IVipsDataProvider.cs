/*
 * Holds the shared gate BaseVipController checks before activating an offer.
 */
namespace Cafe.Domains.Clients.Offers;

internal interface IVipsDataProvider
{
    bool CanBeNotified { get; }
}
