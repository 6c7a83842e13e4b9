/*
 * Describes the revenue of one watched ad together with the device it was seen on.
 * MediationVideoProvider sends it beside AdImpressionEvent for the same impression, filling IDFA
 * from the advertising id and IDFV from the install id.
 */
namespace Cafe.Server.Analytics;

public sealed class AdWatchEvent : IEvent
{
    public AdWatchEvent(string name, string currency, double value, string precision, string adNetwork, string country, string idfa, string idfv)
    {
        Name = name;
        Currency = currency;
        Value = value;
        Precision = precision;
        AdNetwork = adNetwork;
        Country = country;
        IDFA = idfa;
        IDFV = idfv;
    }

    public string Name { get; }

    public string Currency { get; }

    public double Value { get; }

    public string Precision { get; }

    public string AdNetwork { get; }

    public string Country { get; }

    public string IDFA { get; }

    public string IDFV { get; }
}
