using Autofac;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Domains.Cities.Travel.Secondary;
using Cafe.Domains.Cities.Vehicles.Secondary;
using Cafe.Domains.Clients.Offers.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Composition.LiveOps;

namespace Cafe.Game.Composition.Staff;

/// <summary>
/// The answers the staff, the offers and travel give each other across domains: the money offer's income, the
/// staff's share of the car rate, the staff kept on travel and the rotating event that travel reaches. Installed
/// after the domains, over their neutral defaults.
/// </summary>
public sealed class StaffAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SimulationVipIncome>().As<IVipIncomeService>().SingleInstance();
        builder.RegisterType<AssignedEmployeesVehicleBonus>().As<IVehicleEmployeesBonusService>().SingleInstance();
        builder.RegisterType<EmployeesTravelStaffService>().As<ITravelStaffService>().SingleInstance();
        builder.RegisterType<RotatingEventsTravelSource>().As<ITravelEventSource>().SingleInstance();
    }
}
