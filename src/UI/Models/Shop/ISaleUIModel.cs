namespace Cafe.UI.Models.Shop;

/// <summary>One of the server's timed sales.</summary>
public interface ISaleUIModel
{
    string SaleId { get; }

    string InAppId { get; }

    /// <summary>False once the player owns every manager of the sale's pack.</summary>
    bool CanBuy { get; }

    /// <summary>Seconds until the sale ends, never below 0.</summary>
    float RemainingTime { get; }
}
