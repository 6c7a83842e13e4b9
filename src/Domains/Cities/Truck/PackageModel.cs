/*
 * Carries a product and its unit count, fixed at construction; a null product throws, while the
 * amount is taken unchecked.
 */
using System.Globalization;

namespace Cafe.Domains.Cities.Truck;

public sealed class PackageModel(string product, int amount)
{
    public string Product { get; } = product ?? throw new ArgumentNullException(nameof(product));

    public int Amount { get; } = amount;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[PackageModel] Contents: {0} {1}(s)", Amount, Product);
}
