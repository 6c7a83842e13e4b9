/*
 * Tells the builders service which resource counts builders, which zones are being built and which
 * slot kind builders use. BuildersService asks for the resource name once per start, so a switch
 * between event and main city takes effect at its next start.
 */
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Zones.Builders;

/// <summary>The event city counts its own builders, so that buying them there does not add to the main cities.</summary>
internal sealed class BuildersDataProvider(IZonesSystem zonesSystem, ICityEventService cityEvents) : IBuildersDataProvider
{
    public const string DEFAULT_VARIANT = "default";

    public string GetResourceName() => cityEvents.IsEvent ? BuilderResources.EVENT_RESOURCE : BuilderResources.RESOURCE;

    public string GetDefaultVariant() => DEFAULT_VARIANT;

    /// <summary>
    /// Returns a new list in the order of the zones, which decides who gets a builder first when
    /// there are too few.
    /// </summary>
    public List<string> GetCurrentBuildingZones()
    {
        var result = new List<string>();
        var zones = zonesSystem.Zones;
        for (var i = 0; i < zones.Count; i++)
        {
            if (zones[i].Build.IsBuilding)
            {
                result.Add(zones[i].Model.id);
            }
        }

        return result;
    }

    public int GetBuilderSlotType() => (int)eSlotType.BUILDER;
}
