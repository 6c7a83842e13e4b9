using Cafe.Domains.Clients.Staff.Premium;
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Composition.Staff;

/// <summary>
/// The hire menu's view of the day's premium employee: the offered, still unhired employee as the screens read any
/// employee, and the purchase through the shop's gem spending. Taken lazily, as the staff and the UI are built
/// together.
/// </summary>
// Lazy: the employee screens read this, and the staff's events reach UI listeners that hold the UI system (CafeUIScene -> EmployeeUIModelServices -> this -> PremiumEmployeesSystem -> EmployeesSystem -> UIEmployeesEventsListener -> CafeUISystem).
public sealed class PremiumEmployeeUISource(
    Lazy<IPremiumEmployeesSystem> system,
    Lazy<IPremiumEmployeesShopService> shop,
    Lazy<IPremiumEmployeesAvailabilityService> availability) : IPremiumEmployeeUISource
{
    private PremiumEmployeeController? _shownFor;
    private PremiumEmployeeOffer? _shown;

    public bool IsAvailable => availability.Value.IsAvailable;

    /// <summary>
    /// The screens read the offer field by field, so it is made once per offered employee and hired state rather
    /// than on every read.
    /// </summary>
    public PremiumEmployeeOffer? Today
    {
        get
        {
            if (!IsAvailable || system.Value.PremiumEmployee is not { } offer)
            {
                return null;
            }

            var hired = system.Value.IsPremiumEmployeeHired(offer.Id);
            if (!ReferenceEquals(offer, _shownFor) || _shown is null || _shown.IsHired != hired)
            {
                var employee = new EmployeeUIView(offer.Employee);
                _shown = new PremiumEmployeeOffer(offer.Id, employee.Id, employee.Name, offer.GemsCost, employee.Rarity, employee.Traits, hired);
                _shownFor = offer;
            }

            return _shown;
        }
    }

    public void Hire(string premiumEmployeeId, Action<int> onSuccess, Action onError) =>
        shop.Value.PurchasePremiumEmployee(premiumEmployeeId, onSuccess, onError);
}
