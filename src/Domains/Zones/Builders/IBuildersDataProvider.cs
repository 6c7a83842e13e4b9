/*
 * Supplies the builders' settings as plain values, among them the slot type that crews occupy.
 */
namespace Cafe.Domains.Zones.Builders;

internal interface IBuildersDataProvider
{
    string GetResourceName();

    string GetDefaultVariant();

    List<string> GetCurrentBuildingZones();

    int GetBuilderSlotType();
}
