namespace Cafe.Domains.Economy.ResourceEffects;

/// <summary>
/// What is left to credit of one animated money gain. Every landing credits its share and the last one the rest, so
/// rounding never loses a cent; settling credits whatever has not landed yet, so a gain cut short is still paid in full.
/// </summary>
public sealed class MoneyInFlight
{
    public MoneyInFlight(string type, double total)
    {
        Type = type ?? throw new ArgumentNullException(nameof(type));
        Total = total;
    }

    public string Type { get; }

    public double Total { get; }

    public double Credited { get; private set; }

    public int Landed { get; private set; }

    /// <summary>True once everything is credited; later landings credit nothing.</summary>
    public bool Settled { get; private set; }

    /// <summary>The amount to credit for one more landed icon of <paramref name="totalCount"/>.</summary>
    public double Land(double share, int totalCount)
    {
        Landed++;
        if (Settled)
        {
            return 0;
        }

        var remaining = Total - Credited;
        var credit = Landed >= totalCount ? remaining : Math.Clamp(share, 0, remaining);
        Credited += credit;
        if (Landed >= totalCount)
        {
            Settled = true;
        }

        return credit;
    }

    /// <summary>The amount still to credit, all at once; nothing when already settled.</summary>
    public double Settle()
    {
        if (Settled)
        {
            return 0;
        }

        Settled = true;
        var rest = Total - Credited;
        Credited = Total;
        return rest;
    }
}
