namespace Cafe.Game.Ports.Clients;

/// <summary>The shop's side of the day's premium employee: what is offered, and buying it for gems.</summary>
public interface IPremiumEmployeesShopService
{
    /// <summary>Today's definition id; null when there is no offer.</summary>
    string? OfferedPremiumEmployeeId { get; }

    int OfferedGemsCost { get; }

    /// <summary>Seconds until the next day's offer.</summary>
    float OfferRemainingTime { get; }

    /// <summary>True once today's offer was bought; it stays on display until the day changes.</summary>
    bool IsOfferHired { get; }

    /// <summary>Spends the gems and hires the offer; <paramref name="onHired"/> gets the new person id.</summary>
    void PurchasePremiumEmployee(string premiumEmployeeId, Action<int> onHired, Action onError);
}
