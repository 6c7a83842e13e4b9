/*
 * Looks up kitchen converter definitions by category or zone; both lookups can answer null, which
 * callers must handle.
 */
using Cafe.Domains.Production.Kitchen;

namespace Cafe.Domains.Production.Kitchen.Primary;

public interface IKitchenRepository
{
    IReadOnlyCollection<ConversorStaticModel> Conversors { get; }

    ConversorStaticModel? GetConversorForCategory(string categoryId);

    ConversorStaticModel? GetConversorForZoneId(string zoneId);
}
