namespace Cafe.Domains.Clients.Orders;

/// <summary>
/// A client's order: its lines by id, in the order they were given. An order holds a drink and a few desserts, so
/// its lines are one array searched in turn, where a dictionary grew its tables at every order.
/// </summary>
public sealed class ClientOrder
{
    private readonly ClientOrderProduct[] _lines;

    public ClientOrder(IEnumerable<ClientOrderProduct> lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var given = lines as IReadOnlyList<ClientOrderProduct> ?? [.. lines];
        var distinct = new ClientOrderProduct[given.Count];
        var count = 0;
        for (var i = 0; i < given.Count; i++)
        {
            var line = given[i];
            // Line ids are distinct within an order; a repeat would be a second claim on the same delivery.
            if (IndexOf(distinct, count, line.id) < 0)
            {
                distinct[count++] = line;
            }
        }

        _lines = count == distinct.Length ? distinct : distinct[..count];
    }

    public IReadOnlyList<ClientOrderProduct> Products => _lines;

    public int Count => _lines.Length;

    public ClientOrderProduct? GetProduct(string id) => IndexOf(_lines, _lines.Length, id) is >= 0 and var index ? _lines[index] : null;

    public double Total()
    {
        var sum = 0d;
        for (var i = 0; i < _lines.Length; i++)
        {
            sum += _lines[i].Total;
        }

        return sum;
    }

    private static int IndexOf(ClientOrderProduct[] lines, int count, string id)
    {
        for (var i = 0; i < count; i++)
        {
            if (string.Equals(lines[i].id, id, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
