namespace Cafe.Domains.Production.Counter.Primary;

/// <summary>One display place of the counter: its product, the units not yet reserved, and the client's reservations.</summary>
public interface ICounterDisplay
{
    bool HasProduct { get; }

    string? ProductId { get; }

    string? ItemId { get; }

    int AvailableAmount { get; }

    /// <summary>Whether a client passing by wants the product now, by its demand.</summary>
    bool RollDemand();

    /// <summary>Holds one unit for the client; none when no unit is free.</summary>
    CounterProductModel? ReserveOne(int clientId);

    /// <summary>Hands over the unit the client reserved.</summary>
    CounterProductModel? TakeOne(int clientId);
}
