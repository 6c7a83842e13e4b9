namespace Cafe.Domains.Zones.Builders;

public interface IBuildersDataProvider
{
    string GetResourceName();

    string GetDefaultVariant();

    List<string> GetCurrentBuildingZones();

    int GetBuilderSlotType();
}
