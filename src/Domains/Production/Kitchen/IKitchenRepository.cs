/*
 * Declares the kitchen converters' static data, with lookups by category or zone that may answer
 * null.
 */
namespace Cafe.Domains.Production.Kitchen;

public interface IKitchenRepository
{
    IReadOnlyCollection<ConversorStaticModel> Conversors { get; }

    ConversorStaticModel? GetConversorForCategory(string categoryId);

    ConversorStaticModel? GetConversorForZoneId(string zoneId);
}
