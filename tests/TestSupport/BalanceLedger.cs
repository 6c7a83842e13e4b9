using System.Globalization;

namespace Cafe.TestSupport;

/// <summary>
/// Accounts for one balance frame by frame: between two frames it may move only by what the frame recorded, each
/// record read from a source of its own (a payment, a charge, a purchase), earnings positive and spendings negative.
/// Any other move is money lost or made from nothing, and is kept as a fault naming its frame; so is a balance that
/// is not a finite, non-negative number.
/// </summary>
public sealed class BalanceLedger
{
    private const int MaxRecorded = 20;

    private readonly Func<double> _balance;
    private readonly double _tolerance;
    private readonly List<Source> _sources = [];
    private double _last;
    private int _frame;

    /// <param name="balance">Reads the balance as the game holds it.</param>
    /// <param name="tolerance">How far one frame may differ from its records, for sources counted in whole units.</param>
    public BalanceLedger(Func<double> balance, double tolerance = 0d)
    {
        _balance = balance ?? throw new ArgumentNullException(nameof(balance));
        _tolerance = tolerance;
        AtStart = _last = balance();
    }

    public double AtStart { get; }

    public double Balance => _balance();

    public List<string> Faults { get; } = [];

    /// <summary>
    /// A source of records: <paramref name="sinceLastFrame"/> answers the signed amount recorded since it was last
    /// asked. Sources are read in the order they were added, once a frame.
    /// </summary>
    public BalanceLedger Records(string name, Func<double> sinceLastFrame)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(sinceLastFrame);
        _sources.Add(new Source(name, sinceLastFrame));
        return this;
    }

    /// <summary>The sum of a source's records so far.</summary>
    public double Total(string name) => Find(name).Total;

    /// <summary>How many frames a source recorded something in.</summary>
    public int FramesWith(string name) => Find(name).Frames;

    /// <summary>Checks the frame just run: the balance moved by exactly what the frame recorded.</summary>
    public void AfterFrame()
    {
        _frame++;
        var expected = 0d;
        var parts = new List<string>(_sources.Count);
        foreach (var source in _sources)
        {
            var amount = source.Read();
            expected += amount;
            parts.Add(source.Name + " " + amount.ToString(CultureInfo.InvariantCulture));
        }

        var balance = _balance();
        var actual = balance - _last;
        if (Math.Abs(actual - expected) > _tolerance + Math.Abs(expected) * 1e-9)
        {
            Record(string.Format(CultureInfo.InvariantCulture,
                "frame {0}: the balance moved by {1} where the frame recorded {2} ({3})", _frame, actual, expected, string.Join(", ", parts)));
        }

        if (!double.IsFinite(balance) || balance < 0)
        {
            Record(string.Format(CultureInfo.InvariantCulture, "frame {0}: the balance is {1}", _frame, balance));
        }

        _last = balance;
    }

    private Source Find(string name) =>
        _sources.Find(s => s.Name == name) ?? throw new ArgumentException("The ledger has no source named " + name + ".", nameof(name));

    private void Record(string fault)
    {
        if (Faults.Count < MaxRecorded)
        {
            Faults.Add(fault);
        }
    }

    private sealed class Source(string name, Func<double> sinceLastFrame)
    {
        public string Name { get; } = name;

        public double Total { get; private set; }

        public int Frames { get; private set; }

        public double Read()
        {
            var amount = sinceLastFrame();
            Total += amount;
            Frames += amount != 0 ? 1 : 0;
            return amount;
        }
    }
}
