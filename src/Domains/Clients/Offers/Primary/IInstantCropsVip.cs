using Cafe.Domains.Production.Garden;

namespace Cafe.Domains.Clients.Offers.Primary;

/// <summary>The offer of ripe crops at once: the plots it would ripen.</summary>
public interface IInstantCropsVip : IVipController
{
    IEnumerable<PlotZoneController> AffectedPlots { get; }
}
