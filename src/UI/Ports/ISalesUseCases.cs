namespace Cafe.UI.Ports;

/// <summary>What the UI needs of the sales: whether the player may see them now, and the ids of the running ones.</summary>
public interface ISalesUseCases
{
    /// <summary>False in an event city, and until the player has played enough sessions.</summary>
    bool ShouldSalesBeVisible();

    /// <summary>The running sales' ids, in the order they are offered.</summary>
    IReadOnlyList<string> GetActiveSales();
}
