using Cafe.Domains.Clients.Events;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Workers.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// An hour of game time of the whole cafe on the simulated clock: the suppliers' truck and the garden bring raw
/// materials, the cook and the oven cook turn them into drinks and bakes, the barista and the waiters serve real
/// clients. Every unit is accounted for in every frame, and nobody may stay in one state for long.
/// </summary>
public sealed partial class WholeCafeHourTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const double Hour = 60 * 60;

    // The longest honest stay in one state: a client queueing behind a full room, or a worker idling while the
    // shelves wait for the next delivery (the slowest supplier needs 50 s, the garden's crop longer), with room to spare.
    private const double StuckAfterSeconds = 300;

    // Half a second of frames: far finer than the bound, and the states are read without a cost to every frame.
    private const int WatchEveryFrames = 30;

    private static readonly string[] RestingStates = ["Idle", "AtDesk"];
    private static readonly string[] RawItems = ["COFFEE_BEANS", "MILK", "FRUIT", "FLOUR"];

    [Fact]
    public void An_hour_of_the_whole_cafe_moves_goods_from_the_garden_and_the_suppliers_to_the_clients_without_losing_or_making_any()
    {
        using var cafe = new WholeCafe();
        var ledger = new GoodsLedger(cafe, RawItems);
        var money = new MoneyLedger(cafe);
        var watch = new PeopleWatch();
        var frames = (int)(Hour / cafe.StepSeconds);
        var now = 0d;
        for (var frame = 0; frame < frames; frame++)
        {
            cafe.Step();
            now += cafe.StepSeconds;
            ledger.AfterFrame();
            money.AfterFrame();
            if (frame % WatchEveryFrames == 0)
            {
                watch.Sample(now, People(cafe));
            }
        }

        var inCafe = ledger.Count();
        output.WriteLine("delivered " + Show(ledger.Delivered) + "; harvested " + Show(ledger.Harvested) + "; made " + Show(ledger.Made)
            + "; used up " + Show(ledger.UsedUp) + "; handed to clients " + Show(ledger.HandedToClients) + "; in the cafe " + Show(inCafe));
        output.WriteLine("bakes started " + cafe.BakesStarted + ", finished " + ledger.BakesFinished + "; longest stay " + watch.Longest.Seconds.ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + " s: " + watch.Longest.Who);

        foreach (var fault in ledger.Faults)
        {
            output.WriteLine(fault);
        }

        if (ledger.CountedNotStocked.Count > 0)
        {
            output.WriteLine("the truck's count went beyond the shelves' room by " + Show(ledger.CountedNotStocked));
        }

        output.WriteLine(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "money: {0} at the start, paid by clients {1}, paid for {2} deliveries {3}, from the jars {4}, for bakes {5}, {6} at the end",
            money.AtStart, money.PaidByClients, money.Deliveries, money.PaidForDeliveries, money.CollectedFromJars, money.PaidForBakes, money.Balance));
        foreach (var fault in money.Faults)
        {
            output.WriteLine(fault);
        }

        Assert.Empty(ledger.Faults);
        Assert.Empty(money.Faults);
        Assert.True(money.PaidByClients > 0, "the clients paid nothing");
        Assert.True(money.Deliveries > 0 && money.PaidForDeliveries > 0, "the truck charged nothing for " + money.Deliveries + " deliveries");
        Assert.InRange(
            money.Balance - (money.AtStart + money.PaidByClients - money.PaidForDeliveries + money.CollectedFromJars - money.PaidForBakes),
            -1e-6,
            money.PayingFrames);
        foreach (var item in RawItems)
        {
            Assert.Equal(
                ledger.AtStart.GetValueOrDefault(item) + ledger.Delivered.GetValueOrDefault(item) + ledger.Harvested.GetValueOrDefault(item),
                inCafe.GetValueOrDefault(item) + ledger.UsedUp.GetValueOrDefault(item));
        }

        foreach (var product in ledger.Made.Keys)
        {
            Assert.Equal(
                ledger.AtStart.GetValueOrDefault(product) + ledger.Made[product],
                inCafe.GetValueOrDefault(product) + ledger.HandedToClients.GetValueOrDefault(product));
        }

        Assert.True(ledger.Delivered.GetValueOrDefault("COFFEE_BEANS") > 0, "the truck brought no beans");
        Assert.True(ledger.Delivered.GetValueOrDefault("MILK") > 0, "the truck brought no milk");
        Assert.True(ledger.Harvested.GetValueOrDefault(WholeCafe.Crop) > 0, "the garden gave no beans");
        Assert.True(ledger.Made.GetValueOrDefault("COFFEE") >= 100, "the kitchen made " + ledger.Made.GetValueOrDefault("COFFEE") + " coffees");
        Assert.True(ledger.BakesFinished >= 10, "the oven finished " + ledger.BakesFinished + " bakes");
        Assert.True(Baked(ledger.HandedToClients) >= 10, "clients got " + Baked(ledger.HandedToClients) + " baked goods");
        Assert.True(ledger.HandedToClients.GetValueOrDefault("COFFEE") >= 20, "clients got " + ledger.HandedToClients.GetValueOrDefault("COFFEE") + " coffees");
        Assert.True(cafe.Statistics.GetInt(ClientsStatistics.CLIENTS_SERVED_ON_TABLE) >= 20, "clients served at the tables: " + cafe.Statistics.GetInt(ClientsStatistics.CLIENTS_SERVED_ON_TABLE));
        Assert.True(watch.Longest.Seconds < StuckAfterSeconds, "stuck: " + watch.Longest.Who);
        Assert.Empty(cafe.Cafe.Log.Entries.Where(static e => e.Level == LogLevel.Error && !IsLoneIdleSpot(e.Message)).Select(static e => e.Message));
    }

    /// <summary>
    /// A worker whose zone has one idle spot finds no other spot to stroll to and says so every two seconds while it
    /// waits there; the worker goes on looking for work meanwhile, so this is no fault of the cafe's goods or people.
    /// </summary>
    private static bool IsLoneIdleSpot(string message) => message == WorkerTraces.NoIdleSlotLog;

    private static IEnumerable<(Domains.People.Runtime.PeopleController, string)> People(WholeCafe cafe)
    {
        foreach (var client in cafe.Clients.Clients)
        {
            yield return (client, client.State.ToString());
        }

        foreach (var employee in cafe.Employees.Employees)
        {
            // Waiting for work at one's post is no stay to worry about: an idle worker, a barista at the desk.
            if (employee.IsInWorld && PeopleWatch.StateOf(employee) is var state && !RestingStates.Any(state.Contains))
            {
                yield return (employee, state);
            }
        }
    }

    /// <summary>Amounts by item, each bake's own product id summed under the item it is a batch of.</summary>
    private static string Show(IReadOnlyDictionary<string, int> amounts) =>
        amounts.Count == 0 ? "nothing" : string.Join(", ", amounts.Where(static p => p.Value != 0)
            .GroupBy(static p => BakeId().Match(p.Key) is { Success: true } bake ? bake.Groups[1].Value : p.Key)
            .Select(static g => g.Key + " " + g.Sum(static p => p.Value)));

    private static int Baked(IReadOnlyDictionary<string, int> amounts) => amounts.Where(static p => BakeId().IsMatch(p.Key)).Sum(static p => p.Value);

    [System.Text.RegularExpressions.GeneratedRegex(@"^(.+)_\d+_\d+$")]
    private static partial System.Text.RegularExpressions.Regex BakeId();
}
