namespace Cafe.Domains.Clients.Orders;

/// <summary>A client's order: its lines by id, in the order they were given.</summary>
public sealed class ClientOrder
{
    private readonly OrderedDictionary<string, ClientOrderProduct> _lines = new(StringComparer.Ordinal);

    public ClientOrder(IEnumerable<ClientOrderProduct> lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        foreach (var line in lines)
        {
            // Line ids are distinct within an order; a repeat would be a second claim on the same delivery.
            _lines.TryAdd(line.id, line);
        }
    }

    public IEnumerable<ClientOrderProduct> Products => _lines.Values;

    public int Count => _lines.Count;

    public ClientOrderProduct? GetProduct(string id) => _lines.GetValueOrDefault(id);

    public double Total()
    {
        var sum = 0d;
        foreach (var line in _lines.Values)
        {
            sum += line.Total;
        }

        return sum;
    }
}
