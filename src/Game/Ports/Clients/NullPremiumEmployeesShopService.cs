namespace Cafe.Game.Ports.Clients;

/// <summary>Nothing on offer until the staff domain is installed; a purchase reports its error.</summary>
public sealed class NullPremiumEmployeesShopService : IPremiumEmployeesShopService
{
    public string? OfferedPremiumEmployeeId => null;

    public int OfferedGemsCost => 0;

    public float OfferRemainingTime => 0f;

    public bool IsOfferHired => false;

    public void PurchasePremiumEmployee(string premiumEmployeeId, Action<int> onHired, Action onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        onError();
    }
}
