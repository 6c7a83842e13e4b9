namespace Cafe.Domains.Production.Counter;

/// <summary>The counter's output storage as its displays see it: units keyed by batch id.</summary>
internal interface ICounterProductStorage
{
    int GetAmount(string productId);

    void Add(string productId, int amount);

    void RemoveAll(string productId);
}
