using Cafe.Domains.Zones.Views;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>
/// The first city's tables and counter name the counter side's own views, which only the production installer
/// makes known. The zones' tests build the zones' part of them: each such view the fixture has not been given
/// stands in as the plain cafe zone view, and a display place as a component that only takes its fields.
/// </summary>
public static class CounterSideViewStandIns
{
    public static readonly string[] ZoneViewNames = ["TableZoneView", "CounterZoneView"];

    public const string DisplayPlaceName = "ProductDisplayView";

    public static ComponentTypeRegistry RegisterMissing(ComponentTypeRegistry components)
    {
        ArgumentNullException.ThrowIfNull(components);
        foreach (var name in ZoneViewNames)
        {
            if (!components.TryGet(name, out _))
            {
                components.Register<CafeZoneView>(name);
            }
        }

        if (!components.TryGet(DisplayPlaceName, out _))
        {
            components.Register<DisplayPlace>(DisplayPlaceName);
        }

        return components;
    }

    /// <summary>A display place's fields, with nothing to show them: the zones show no products.</summary>
    public sealed class DisplayPlace : Component
    {
        public string templateFolder { get; set; } = string.Empty;

        public string templatePrefix { get; set; } = string.Empty;

        public string productContainerName { get; set; } = string.Empty;
    }
}
