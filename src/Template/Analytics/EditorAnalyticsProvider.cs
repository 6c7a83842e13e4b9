/*
 * Shows analytics events as readable text in the log instead of sending them to a service.
 * SendEvent asks Line for the text, writes it through the logger and answers true; a kind without
 * a text is not written and gets false. No set-up is needed before the first event, as the adapter
 * keeps nothing but its logger.
 */
using System.Globalization;
using System.Text;
using Cafe.Server.Analytics;
using Debug = Cafe.Template.Logging.Debug;

namespace Cafe.Template.Analytics;

/// <summary>Writes design, resource, error and purchase events as log lines through the logging facade.</summary>
public sealed class EditorAnalyticsProvider : IAnalyticsProvider
{
    private readonly Debug _debug;

    public EditorAnalyticsProvider(Debug debug)
    {
        _debug = debug ?? throw new ArgumentNullException(nameof(debug));
    }

    public void Initialize()
    {
    }

    public void SetUserId(string userId)
    {
    }

    public void SetCurrencyCode(string currencyCode)
    {
    }

    public void Resume()
    {
    }

    public bool SendEvent(IEvent analyticsEvent)
    {
        // A null event also ends here, since Line finds no case for it and returns null.
        if (Line(analyticsEvent) is not { } line)
        {
            return false;
        }

        _debug.Log(line);
        return true;
    }

    /// <summary>The log line of an event, or null for a kind this adapter does not write.</summary>
    public static string? Line(IEvent? analyticsEvent)
    {
        switch (analyticsEvent)
        {
            case DesignEvent design:
                return DesignLine(design);
            case ResourceEvent resource:
                // An addition of 50 Gold for item Chest of type Reward reads "+50 Gold in Chest
                // (Reward)". An operation other than Addition is shown with a minus.
                return string.Format(
                    CultureInfo.InvariantCulture,
                    "#Analytics# [Resource -> {0}{1} {2} in {3} ({4})",
                    resource.OperationType == EType.Addition ? "+" : "-",
                    resource.ResourceAmount,
                    resource.ResourceType,
                    resource.ItemId,
                    resource.ItemType);
            case ErrorEvent error:
                return string.Format(CultureInfo.InvariantCulture, "#Analytics# [Error -> {0}: {1}", error.Name, error.Message);
            case BusinessEvent business:
                return string.Format(CultureInfo.InvariantCulture, "#Analytics# [Business -> Purchased {0} ({1}) for {2} ", business.ItemId, business.ItemType, business.PriceString);
            default:
                return null;
        }
    }

    private static string DesignLine(DesignEvent design)
    {
        var text = new StringBuilder();
        if (design.Categories is null)
        {
            text.Append(CultureInfo.InvariantCulture, $"#Analytics# [Design -> {design.Name}]");
        }
        else
        {
            // Null and empty categories differ: name "Start" alone gives "[Design -> Start]", an
            // empty list gives "[Design -> []/Start]", and "menu" with "main" gives "[Design ->
            // menu/main/Start]".
            var categories = design.Categories.Count == 0 ? "[]" : string.Join("/", design.Categories);
            text.Append(CultureInfo.InvariantCulture, $"#Analytics# [Design -> {categories}/{design.Name}]");
        }

        if (design.Parameters is not null)
        {
            // Each parameter goes on a line of its own below the heading, so one event can span
            // several lines of the log.
            foreach (var (key, value) in design.Parameters)
            {
                text.Append('\n').Append(key).Append(':').Append(value);
            }
        }

        // The test is for a missing value, so a value of zero is still written, as the last line.
        if (design.Value is { } number)
        {
            text.Append('\n').Append(number.ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }
}
