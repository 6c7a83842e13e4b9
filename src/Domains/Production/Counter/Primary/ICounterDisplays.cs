namespace Cafe.Domains.Production.Counter.Primary;

/// <summary>The counter's display places, each showing one product that clients may order.</summary>
public interface ICounterDisplays
{
    IReadOnlyList<ICounterDisplay> DisplaySlots { get; }

    /// <summary>The place showing <paramref name="productId"/>, if any.</summary>
    ICounterDisplay? FindDisplay(string productId);

    /// <summary>Frees every unit the client had reserved, on every place.</summary>
    void CancelReservations(int clientId);
}
