using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Indicators;

/// <summary>The marker over a zone that can be upgraded.</summary>
internal sealed class ZoneUpgradeableIndicator : ZoneWorldIndicator, IZoneUpgradeableIndicator
{
}
