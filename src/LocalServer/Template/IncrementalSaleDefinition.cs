namespace Cafe.LocalServer.Template;

/// <summary>
/// An offer whose price grows with each purchase: it gives <see cref="Amount"/> of the resource <see cref="Prize"/>
/// for <see cref="BasePrice"/> times <see cref="Multiplier"/> to the power of the purchases made so far, paid in
/// <see cref="Resource"/>, at most <see cref="Limit"/> times, until <see cref="EndTime"/> (Unix seconds, excluded).
/// </summary>
internal sealed record IncrementalSaleDefinition(
    string Id,
    string Prize,
    string Type,
    int Amount,
    int Limit,
    string Resource,
    int BasePrice,
    int Multiplier,
    long EndTime)
{
    public bool IsOpenAt(long unixNow) => unixNow < EndTime;

    /// <summary>The price of the next purchase; a price beyond what an amount can hold cannot be paid.</summary>
    public int PriceAfter(int timesPurchased)
    {
        long price = BasePrice;
        for (var i = 0; i < timesPurchased; i++)
        {
            price *= Multiplier;
            if (price > int.MaxValue)
            {
                return int.MaxValue;
            }
        }

        return (int)price;
    }
}
