/*
 * Shows the current offer to the shop and runs its purchase. The properties ask the system on each
 * read, which may renew the offer, and give null, zero or false when there is none.
 * PurchasePremiumEmployee checks the request, hands Hire to the gem spend as its callback, and the
 * outcome reaches the caller as onHired with the new id or as onError.
 */
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Premium.UseCases;

/// <summary>
/// Buys the day's premium employee: the gems are spent through the server first, and only then is a clone of the
/// offered employee hired. An id that is not today's offer, or an offer already bought, is refused before any gem
/// is spent.
/// </summary>
internal sealed class PremiumEmployeesShopUseCases(IPremiumEmployeesSystem system, IEmployeesSystem employees, IPurchaseService purchases, ILog log)
    : IPremiumEmployeesShopService
{
    public const string ItemType = "PremiumEmployee";
    private const string Tag = "#SHOP#";

    public string? OfferedPremiumEmployeeId => system.PremiumEmployee?.Id;

    public int OfferedGemsCost => system.PremiumEmployee?.GemsCost ?? 0;

    public float OfferRemainingTime => system.PremiumEmployee?.RemainingTime ?? 0f;

    public bool IsOfferHired => system.PremiumEmployee is { } offer && system.IsPremiumEmployeeHired(offer.Id);

    public void PurchasePremiumEmployee(string premiumEmployeeId, Action<int> onHired, Action onError)
    {
        ArgumentNullException.ThrowIfNull(onHired);
        ArgumentNullException.ThrowIfNull(onError);
        // Read once and captured by the callback below, so the employee hired is the one whose
        // price was charged, even if the day changes in between.
        var offer = system.PremiumEmployee;
        if (offer == null)
        {
            log.Error(Tag, Tag + " could not purchase premium employee");
            onError();
            return;
        }

        // The read above may just have moved on to a new day's offer, so an id the shop fetched
        // earlier can differ by now.
        if (!string.Equals(offer.Id, premiumEmployeeId, StringComparison.Ordinal))
        {
            log.Error(Tag, Tag + " requested premium employee was not the current one");
            onError();
            return;
        }

        if (system.IsPremiumEmployeeHired(offer.Id))
        {
            log.Error(Tag, Tag + " premium employee " + offer.Id + " is already on the staff");
            onError();
            return;
        }

        // False means the spend did not start, so the error is reported here; after true, the
        // outcome is reported by Hire.
        if (!purchases.TryToSpendGems(offer.GemsCost, ItemType, offer.Id, () => Hire(offer, onHired, onError)))
        {
            onError();
        }
    }

    private void Hire(PremiumEmployeeController offer, Action<int> onHired, Action onError)
    {
        var id = employees.HireEmployee(offer.Employee);
        // Only a negative id means failure; zero counts as a hired employee.
        if (id < 0)
        {
            log.Error(Tag, Tag + " the gems for premium employee " + offer.Id + " were spent but the hire failed");
            onError();
            return;
        }

        onHired(id);
    }
}
