using Cafe.Domains.Cities.Vehicles.Primary;
using System.Globalization;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Parking.Services;
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Production.Desks;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Desktop.Tests.Economy;

/// <summary>
/// A level bought of each improvement of the first city raises what the game then reads for that zone: the seats,
/// display slots and storage it makes room for, the share added to what clients pay at the counter and to the price of a machine's drinks, the comfort of the room's tables and the cars it draws, the speed of
/// a desk, the kitchen's machines, a kitchen machine or the oven, the growing speed and the harvest of a plot, what a cook fetches from the warehouse at a time, the suppliers' order sizes, the spots of the parking.
/// </summary>
public sealed class ImprovementsOfTheFirstCityTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void Every_level_bought_raises_what_the_game_reads_for_its_zone()
    {
        using var cafe = new WholeCafe.WholeCafe();
        var probes = Probes(cafe);
        var improvements = cafe.Cafe.Resolve<IImprovementsSystem>();
        var unchanged = new List<string>();
        foreach (var (id, probe) in probes)
        {
            var improvement = improvements.GetImprovement(id) ?? throw new InvalidOperationException("the first city has no improvement " + id);
            var before = probe();
            Assert.True(improvement.TryLevelUp(), id + " could not be raised");
            var after = probe();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{id}: {before} -> {after}"));
            if (!(after > before))
            {
                unchanged.Add(string.Create(CultureInfo.InvariantCulture, $"{id} ({before} -> {after})"));
            }
        }

        Assert.True(unchanged.Count == 0, "Bought and changed nothing the game reads: " + string.Join(", ", unchanged));
        var untried = improvements.Improvements.Select(i => i.Model.StaticModel)
            .Where(model => cafe.Zones.Find(model.ZoneId) != null && probes.All(probe => probe.Id != model.Id)).Select(model => model.Id).ToList();
        Assert.True(untried.Count == 0, "Improvements of the first city without a check: " + string.Join(", ", untried));
    }

    private static IReadOnlyList<(string Id, Func<double> Probe)> Probes(WholeCafe.WholeCafe cafe)
    {
        var zones = cafe.Cafe.Resolve<IZonesBonusProvider>();
        var kitchen = cafe.Cafe.Resolve<IKitchenBonusesService>();
        var oven = cafe.Cafe.Resolve<IOvenBonusesService>();
        var garden = cafe.Cafe.Resolve<IGardenBonusesService>();
        var parking = cafe.Cafe.Resolve<IParkingBonusesService>();
        var deskSpeed = cafe.Cafe.Resolve<ICounterDeskTimedJobSpeedFactorServiceProvider>();
        var pay = cafe.Cafe.Resolve<IClientsBonusesService>();
        var suppliers = cafe.Cafe.Resolve<ISuppliersBonusService>();
        var vehicles = cafe.Cafe.Resolve<IVehiclesSystem>();
        var drinks = cafe.Cafe.Resolve<IClientsKitchenProducts>();
        var carrying = cafe.Cafe.Resolve<Domains.Clients.Staff.Employees.Secondary.IEmployeesBonusesService>();
        var carrier = cafe.Employees.Employees.First(employee => employee.AssociatedZoneId == "COFFEE_MACHINE");
        double Price(string machine) => drinks.GetPriceBonusForCategory(((KitchenConverterZoneController)cafe.Zones.Find(machine)!).ConverterZoneModel.ItemCategory);
        var kitchenSpeed = cafe.Cafe.Resolve<IKitchenTimedJobSpeedFactorServiceProvider>();
        var client = ClientAtADesk(cafe);
        var seated = SeatedClient(cafe);
        double Desk(string id) => deskSpeed.CreateSpeedFactorService((CounterDeskZoneController)cafe.Zones.Find(id)!).GetSpeedFactor();
        return
        [
            ("IMP_TABLE_1_SEATS", () => zones.GetAvailableSeatsBonus("TABLE_1")),
            ("IMP_TABLE_2_SEATS", () => zones.GetAvailableSeatsBonus("TABLE_2")),
            ("IMP_TABLE_3_SEATS", () => zones.GetAvailableSeatsBonus("TABLE_3")),
            ("IMP_TABLE_4_SEATS", () => zones.GetAvailableSeatsBonus("TABLE_4")),
            ("IMP_ROOM_CLIENTS", () => vehicles.CarsPerMinute),
            ("IMP_ROOM_SATISFACTION", () => pay.GetSatisfactionEventMultiplier(ClientSatisfactionEvents.ON_SIT_ON_TABLE, seated)),
            ("IMP_KITCHEN_WORK_SPEED", () => kitchenSpeed.CreateSpeedFactorService((KitchenConverterZoneController)cafe.Zones.Find("COFFEE_MACHINE")!).GetSpeedFactor()),
            ("IMP_COUNTER_DISPLAY", () => zones.GetDisplaySlotBonus("COUNTER")),
            ("IMP_COUNTER_PRICE", () => pay.GetPayMultiplier(client)),
            ("IMP_COUNTER_DESK_1_SPEED", () => Desk("COUNTER_DESK_1")),
            ("IMP_COUNTER_DESK_2_SPEED", () => Desk("COUNTER_DESK_2")),
            ("IMP_COFFEE_MACHINE_SPEED", () => kitchen.GetProduceDurationBonus("COFFEE_MACHINE")),
            ("IMP_COFFEE_MACHINE_PRICE", () => Price("COFFEE_MACHINE")),
            ("IMP_JUICER_PRICE", () => Price("JUICER")),
            ("IMP_JUICER_SPEED", () => kitchen.GetProduceDurationBonus("JUICER")),
            ("IMP_OVEN_SPEED", () => oven.GetProduceDurationBonus()),
            ("IMP_WAREHOUSE_CARRY", () => carrying.GetZoneCarryCapacityBonus(carrier)),
            ("IMP_SHELF_1_STORAGE", () => zones.GetStorageAmountBonus("SHELF_1")),
            ("IMP_SHELF_2_STORAGE", () => zones.GetStorageAmountBonus("SHELF_2")),
            ("IMP_GARDEN_SPEED", () => garden.GetPlotProduceDurationSpeedBonus("PLOT_1")),
            ("IMP_PLOT_1_HARVEST", () => garden.GetPlotProduceAmountFlatBonus("PLOT_1")),
            ("IMP_PLOT_2_HARVEST", () => garden.GetPlotProduceAmountFlatBonus("PLOT_2")),
            ("IMP_SUPPLIERS_CAPACITY", () => suppliers.GetSuppliersCapacityMultiplier()),
            ("IMP_PARKING_SLOTS", () => parking.GetParkingSlotsAmountBonus((ParkingZoneController)cafe.Zones.Find("PARKING")!)),
        ];
    }

    /// <summary>A client at a table, its seat and order held so that what sitting there feels like can be read.</summary>
    private static Domains.Clients.Client.ClientController SeatedClient(WholeCafe.WholeCafe cafe)
    {
        for (var frame = 0; frame < 180 * 60; frame++)
        {
            cafe.Step();
            foreach (var client in cafe.Clients.Clients)
            {
                if (client.Blackboard.Table != null)
                {
                    return client;
                }
            }
        }

        throw new InvalidOperationException("no client sat at a table in three minutes");
    }

    /// <summary>The first client the barista serves, held at the desk so that its payment can be read.</summary>
    private static Domains.Clients.Client.ClientController ClientAtADesk(WholeCafe.WholeCafe cafe)
    {
        for (var frame = 0; frame < 180 * 60; frame++)
        {
            cafe.Step();
            foreach (var client in cafe.Clients.Clients)
            {
                if (client.Blackboard.Desk != null)
                {
                    return client;
                }
            }
        }

        throw new InvalidOperationException("no client reached a desk in three minutes");
    }
}
