using System.Globalization;
using System.Text.RegularExpressions;
using Cafe.Domains.Cities.Truck;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Economy.Currency.Primary;

namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// Accounts for the money of the cafe frame by frame, as the goods ledger does for goods. Between two frames the
/// balance may change only by what the frame recorded: the clients' payments (the room's money statistic), the
/// truck's charges (the delivery log names each price), the money the tip jars gave when collected (their
/// statistics), and the price of each bake the player starts in the oven (paid in the frame the bake is set). Any
/// other change is money lost or made from nothing, and is recorded with its frame.
/// </summary>
public sealed partial class MoneyLedger
{
    private const int MaxRecorded = 20;

    // A payment is counted in its statistic as a whole number, so each frame may differ by less than one unit.
    private const double CountedRounding = 1d;

    private static readonly string[] JarStatistics = ["MONEY_TIP", "MONEY_PARKING"];

    private readonly WholeCafe _cafe;
    private readonly ProxyMoneyController _money;
    private double _balance;
    private int _paidCounted;
    private int _jarsCounted;
    private int _logRead;
    private int _frame;
    private object? _bake;

    public MoneyLedger(WholeCafe cafe)
    {
        _cafe = cafe;
        _money = cafe.Cafe.Resolve<ICurrencyService>().MoneyController;
        AtStart = _balance = _money.GetAmount();
        _paidCounted = cafe.Statistics.GetInt(ClientsOrderService.MONEY_ROOM);
        _jarsCounted = JarsCounted();
        _bake = cafe.Oven.ActiveRecipe;
        _logRead = cafe.Cafe.Log.Written;
    }

    public double AtStart { get; }

    public double PaidByClients { get; private set; }

    public double PaidForDeliveries { get; private set; }

    public double CollectedFromJars { get; private set; }

    public double PaidForBakes { get; private set; }

    public int Deliveries { get; private set; }

    /// <summary>Frames in which clients paid: each payment's count is whole, so the totals may differ by less than this.</summary>
    public int PayingFrames { get; private set; }

    public List<string> Faults { get; } = [];

    public double Balance => _money.GetAmount();

    /// <summary>Checks the frame just run: the balance moved by exactly what the frame recorded.</summary>
    public void AfterFrame()
    {
        _frame++;
        var paid = _cafe.Statistics.GetInt(ClientsOrderService.MONEY_ROOM);
        var payments = (double)(paid - _paidCounted);
        _paidCounted = paid;

        var jars = JarsCounted();
        var collected = (double)(jars - _jarsCounted);
        _jarsCounted = jars;

        var charges = 0d;
        foreach (var entry in _cafe.Cafe.Log.EntriesFrom(_logRead))
        {
            if (entry.Tag == DeliveryLog.Tag && Delivered().Match(entry.Message) is { Success: true } delivery)
            {
                charges += double.Parse(delivery.Groups[1].Value, CultureInfo.InvariantCulture);
                Deliveries++;
            }
        }

        _logRead = _cafe.Cafe.Log.Written;
        PaidByClients += payments;
        PayingFrames += payments > 0 ? 1 : 0;
        PaidForDeliveries += charges;
        CollectedFromJars += collected;

        // A bake is paid in the frame its recipe is set on the oven.
        var bakes = 0d;
        var bake = _cafe.Oven.ActiveRecipe;
        if (bake is not null && !ReferenceEquals(bake, _bake))
        {
            bakes = bake.ProduceCost;
        }

        _bake = bake;
        PaidForBakes += bakes;

        var balance = _money.GetAmount();
        var expected = payments - charges + collected - bakes;
        var actual = balance - _balance;
        if (Math.Abs(actual - expected) >= CountedRounding + Math.Abs(expected) * 1e-9)
        {
            Record(string.Format(CultureInfo.InvariantCulture,
                "frame {0}: the balance moved by {1} where the frame recorded {2} (paid {3}, deliveries {4}, jars {5}, bakes {6})",
                _frame, actual, expected, payments, charges, collected, bakes));
        }

        if (!double.IsFinite(balance) || balance < 0)
        {
            Record(string.Format(CultureInfo.InvariantCulture, "frame {0}: the balance is {1}", _frame, balance));
        }

        _balance = balance;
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

    private void Record(string fault)
    {
        if (Faults.Count < MaxRecorded)
        {
            Faults.Add(fault);
        }
    }

    [GeneratedRegex(@"<b>Delivered</b>: -?\d+ uds of \S+ for ([0-9.Ee+-]+) money\.$")]
    private static partial Regex Delivered();
}
