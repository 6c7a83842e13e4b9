/*
 * Holds the texts, tracking type and delivery date of one notification, fixed at construction.
 * Both constructors pass the date through ApplyNightRule, so the stored date is never before 08:00
 * nor at 23:00 or later.
 */
using Newtonsoft.Json;

namespace Cafe.Server.Notifications;

/// <summary>A notification a generator asks for. Nobody is woken at night: a delivery before 08:00 or in the 23rd hour moves to 08:xx.</summary>
public sealed class PendingNotification
{
    public PendingNotification(string title, string subTitle, string tickerText, string trackingType, int dictionaryId, DateTime date, bool isInDictionary = false, string imageUrl = "")
    {
        this.title = title;
        this.subTitle = subTitle;
        this.tickerText = tickerText;
        this.trackingType = trackingType;
        this.dictionaryId = dictionaryId;
        this.isInDictionary = isInDictionary;
        this.imageUrl = imageUrl;
        this.date = ApplyNightRule(date);
    }

    /// <summary>
    /// The night rule applies to the computed date: 3600 seconds from 22:30 is 23:30, which is
    /// stored as 08:30 the next morning.
    /// </summary>
    public PendingNotification(string title, string subTitle, string tickerText, string trackingType, int dictionaryId, double secondsFromNow, DateTime now, bool isInDictionary = false, string imageUrl = "")
        : this(title, subTitle, tickerText, trackingType, dictionaryId, now.AddSeconds(secondsFromNow), isInDictionary, imageUrl)
    {
    }

    public string title { get; }

    public string subTitle { get; }

    public string tickerText { get; }

    public string trackingType { get; }

    public int dictionaryId { get; }

    public DateTime date { get; }

    public bool isInDictionary { get; }

    public string imageUrl { get; }

    /// <summary>
    /// Whole hours are added, so the minutes stay: 07:20 becomes 08:20 the same day and 23:45
    /// becomes 08:45 the next day, while 22:59 is unchanged.
    /// </summary>
    public static DateTime ApplyNightRule(DateTime date) => date.Hour switch
    {
        < 8 => date.AddHours(8 - date.Hour),
        23 => date.AddHours(9),
        _ => date,
    };

    /// <summary>
    /// Writes the date as moved by the night rule, in a format that does not vary with the device's
    /// culture.
    /// </summary>
    public override string ToString() => JsonConvert.SerializeObject(new Dictionary<string, string>
    {
        ["title"] = title,
        ["subTitle"] = subTitle,
        ["tickerText"] = tickerText,
        ["date"] = date.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
        ["dictionaryId"] = dictionaryId.ToString(System.Globalization.CultureInfo.InvariantCulture),
    });
}
