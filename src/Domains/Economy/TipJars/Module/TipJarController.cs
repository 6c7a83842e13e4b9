/*
 * Keeps the money of one jar and moves it through the jar's life: Add and LoadAmount fill it,
 * Collect pays it out. The model's amount is the truth, and the view only mirrors it, so a jar
 * with no view in the scene still gathers and pays. TipJarSystem makes one controller per id and
 * calls Initialize before handing it out.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Secondary;
using Cafe.Domains.Economy.TipJars.Views;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.TipJars.Module;

/// <summary>One jar: its amount, its view found lazily in the scene, and its collection.</summary>
internal sealed class TipJarController : ITipJarController
{
    private const string LogTag = "#TIP JAR#";

    private readonly TipJarModel model = new();
    private readonly ITipJarViewsFinder views;
    private readonly ITipJarCurrencyService currency;
    private readonly IJarEventListener listener;
    private readonly ILog log;
    private TipJarView? view;

    public TipJarController(string id, ITipJarViewsFinder views, ITipJarCurrencyService currency, IJarEventListener listener, ILog log)
    {
        Id = id ?? throw new ArgumentNullException(nameof(id));
        this.views = views ?? throw new ArgumentNullException(nameof(views));
        this.currency = currency ?? throw new ArgumentNullException(nameof(currency));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public string Id { get; }

    public TipJarView? View
    {
        get
        {
            // A kept view is used only while its component lives; after a scene change has
            // destroyed it, the search runs again.
            if (view is { IsDestroyed: false })
            {
                return view;
            }

            view = views.Find(Id);
            if (view is null)
            {
                log.Error(LogTag, "Unable to find TipJarView with ID " + Id);
            }

            return view;
        }
    }

    public double Amount => model.amount;

    public bool HasToCollect => model.amount > 0;

    public void Initialize() => model.amount = 0;

    /// <summary>
    /// Lets go of the view only; the amount stays as it is.
    /// </summary>
    public void Dispose() => view = null;

    public void Reset() => model.amount = 0;

    public void Add(double amount)
    {
        // NaN would poison the jar for good, so it is refused like a negative amount.
        if (!(amount >= 0))
        {
            log.Error(LogTag, string.Format(CultureInfo.InvariantCulture, "Invalid parameter. Can't add negative amount {0} to the Tip Jar.", amount));
            return;
        }

        model.amount += amount;
        // Logged at every tip: formatted into a buffer the log takes as it is, as string.Format wrote it (the fixed
        // part and two numbers take at most 70 places).
        Span<char> line = stackalloc char[128];
        var fits = line.TryWrite(CultureInfo.InvariantCulture, $"Added {amount} money. Total: {model.amount}.", out var written);
        // Checked in debug builds only. Were the text too long elsewhere, written would be 0 and
        // an empty line would be logged.
        Debug.Assert(fits, "the buffer is sized for the longest line");
        log.WriteText(LogLevel.Info, LogTag, line[..written]);
        View?.SetThreshold(model.amount);
    }

    /// <summary>
    /// An empty jar returns early, so a tap on it pays nothing, plays nothing and counts for no
    /// quest.
    /// </summary>
    public void Collect()
    {
        var amount = model.amount;
        if (amount <= 0)
        {
            return;
        }

        // Read once, so a missing view is searched for and logged a single time; the money then
        // starts from the world's origin.
        var jar = View;
        currency.AddAnimatedAmountWithWorldPosition(amount, jar?.Transform.Position ?? Vector3.Zero);
        // Emptied after the payment is handed over but before the view and the listener run, so
        // either of them reading Amount finds 0.
        model.amount = 0;
        jar?.Collect();
        // Quests count whole money: 12.7 is paid in full but reported as 12, and 0.5 as 0. The
        // clamp keeps large sums within int, so 3,000,000,000 is reported as 2,147,483,647.
        listener.OnTipJarCollected(Id, (int)Math.Clamp(Math.Truncate(amount), int.MinValue, int.MaxValue));
    }

    public void LoadAmount(double amount)
    {
        // A saved value replaces the amount instead of adding to it; NaN, an infinity or a
        // negative such as -5 loads as 0.
        model.amount = double.IsFinite(amount) && amount > 0 ? amount : 0;
        var jar = View;
        jar?.SetThreshold(model.amount);
        // SetThreshold changes only the stage; it is the add-money effect that switches the
        // indicator on for a jar loaded with money.
        if (model.amount > 0)
        {
            jar?.PlayAddMoneyFx();
        }
    }
}
