using Cafe.Domains.Clients.Offers;
using Cafe.Domains.LiveOps.Away;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>The money offer pays minutes of what the away simulation says the cafe earns a minute.</summary>
public sealed class SimulationVipIncome(ISimulationService simulation) : IVipIncomeService
{
    public double IncomePerMinute => simulation.CalculateIncomePerMinute();
}
