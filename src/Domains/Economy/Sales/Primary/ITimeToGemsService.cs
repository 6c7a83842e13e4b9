namespace Cafe.Domains.Economy.Sales.Primary;

/// <summary>The gem price of finishing a wait at once.</summary>
public interface ITimeToGemsService
{
    int GetGemsCost(float seconds);
}
