namespace Cafe.Domains.Production.Kitchen;

internal interface IKitchenRepository
{
    IReadOnlyCollection<ConversorStaticModel> Conversors { get; }

    ConversorStaticModel? GetConversorForCategory(string categoryId);

    ConversorStaticModel? GetConversorForZoneId(string zoneId);
}
