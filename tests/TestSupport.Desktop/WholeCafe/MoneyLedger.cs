using Cafe.Domains.Clients.Primary;
using System.Globalization;
using System.Text.RegularExpressions;
using Cafe.Domains.Cities.Truck.Primary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Economy.Currency.Primary;

namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// Accounts for the money of the cafe frame by frame, as the goods ledger does for goods. Between two frames the
/// balance may change only by what the frame recorded: the clients' payments (the room's money statistic), the
/// truck's charges (the delivery log names each price), the money the tip jars gave when collected (their
/// statistics), and the price of each bake the player starts in the oven (paid in the frame the bake is set). Any
/// other change is money lost or made from nothing, and is recorded with its frame by the shared balance ledger.
/// </summary>
public sealed partial class MoneyLedger
{
    private const string Payments = "paid by clients";
    private const string Charges = "deliveries";
    private const string Jars = "jars";
    private const string Bakes = "bakes";

    // A payment is counted in its statistic as a whole number, so each frame may differ by less than one unit.
    private const double CountedRounding = 1d;

    private static readonly string[] JarStatistics = ["MONEY_TIP", "MONEY_PARKING"];

    private readonly WholeCafe _cafe;
    private readonly BalanceLedger _ledger;
    private int _paidCounted;
    private int _jarsCounted;
    private int _logRead;
    private object? _bake;

    public MoneyLedger(WholeCafe cafe)
    {
        _cafe = cafe;
        var money = cafe.Cafe.Resolve<ICurrencyService>().MoneyController;
        _paidCounted = cafe.Statistics.GetInt(ClientsStatistics.MONEY_ROOM);
        _jarsCounted = JarsCounted();
        _bake = cafe.Oven.ActiveRecipe;
        _logRead = cafe.Cafe.Log.Written;
        _ledger = new BalanceLedger(money.GetAmount, CountedRounding)
            .Records(Payments, PaidSinceLastFrame)
            .Records(Charges, () => -ChargedSinceLastFrame())
            .Records(Jars, CollectedSinceLastFrame)
            .Records(Bakes, () => -BakedSinceLastFrame());
    }

    public double AtStart => _ledger.AtStart;

    public double PaidByClients => _ledger.Total(Payments);

    public double PaidForDeliveries => -_ledger.Total(Charges);

    public double CollectedFromJars => _ledger.Total(Jars);

    public double PaidForBakes => -_ledger.Total(Bakes);

    public int Deliveries { get; private set; }

    /// <summary>Frames in which clients paid: each payment's count is whole, so the totals may differ by less than this.</summary>
    public int PayingFrames => _ledger.FramesWith(Payments);

    public List<string> Faults => _ledger.Faults;

    public double Balance => _ledger.Balance;

    /// <summary>Checks the frame just run: the balance moved by exactly what the frame recorded.</summary>
    public void AfterFrame() => _ledger.AfterFrame();

    private double PaidSinceLastFrame()
    {
        var paid = _cafe.Statistics.GetInt(ClientsStatistics.MONEY_ROOM);
        var payments = (double)(paid - _paidCounted);
        _paidCounted = paid;
        return payments;
    }

    private double ChargedSinceLastFrame()
    {
        var charges = 0d;
        foreach (var entry in _cafe.Cafe.Log.EntriesFrom(_logRead))
        {
            if (entry.Tag == DeliveryTraces.LogTag && Delivered().Match(entry.Message) is { Success: true } delivery)
            {
                charges += double.Parse(delivery.Groups[1].Value, CultureInfo.InvariantCulture);
                Deliveries++;
            }
        }

        _logRead = _cafe.Cafe.Log.Written;
        return charges;
    }

    private double CollectedSinceLastFrame()
    {
        var jars = JarsCounted();
        var collected = (double)(jars - _jarsCounted);
        _jarsCounted = jars;
        return collected;
    }

    // A bake is paid in the frame its recipe is set on the oven.
    private double BakedSinceLastFrame()
    {
        var bake = _cafe.Oven.ActiveRecipe;
        var cost = bake is not null && !ReferenceEquals(bake, _bake) ? bake.ProduceCost : 0d;
        _bake = bake;
        return cost;
    }

    private int JarsCounted()
    {
        var sum = 0;
        foreach (var id in JarStatistics)
        {
            sum += _cafe.Statistics.GetInt(id);
        }

        return sum;
    }

    [GeneratedRegex(@"<b>Delivered</b>: -?\d+ uds of \S+ for ([0-9.Ee+-]+) money\.$")]
    private static partial Regex Delivered();
}
