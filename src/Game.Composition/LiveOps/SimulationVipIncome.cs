using Cafe.Domains.Clients.Offers.Secondary;
using Cafe.Domains.LiveOps.Away.Primary;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>The money offer pays minutes of what the away simulation says the cafe earns a minute.</summary>
public sealed class SimulationVipIncome(ISimulationService simulation) : IVipIncomeService
{
    public double IncomePerMinute => simulation.CalculateIncomePerMinute();
}
