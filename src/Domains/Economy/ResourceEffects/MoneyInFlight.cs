namespace Cafe.Domains.Economy.ResourceEffects;

/// <summary>
/// The display side of one animated gain. The whole amount is in the balance when the gain starts (money is credited
/// then, gems already were by the server); this only tracks how much of it the icons still carry, so the header can
/// show the balance without it and count up as they land. Every landing shows its share and the last one the rest, so rounding never hides a cent for good.
/// </summary>
internal sealed class MoneyInFlight
{
    public MoneyInFlight(string type, double total)
    {
        Type = type ?? throw new ArgumentNullException(nameof(type));
        Total = total;
    }

    public string Type { get; }

    public double Total { get; }

    /// <summary>What the landed coins have brought to the display so far.</summary>
    public double Shown { get; private set; }

    public int Landed { get; private set; }

    /// <summary>What the coins still carry; 0 once settled.</summary>
    public double NotLanded => Total - Shown;

    /// <summary>True once the whole amount is shown; later landings show nothing more.</summary>
    public bool Settled { get; private set; }

    /// <summary>Shows one more landed coin of <paramref name="totalCount"/>; answers the amount it brought.</summary>
    public double Land(double share, int totalCount)
    {
        Landed++;
        if (Settled)
        {
            return 0;
        }

        var remaining = Total - Shown;
        var shown = Landed >= totalCount ? remaining : Math.Clamp(share, 0, remaining);
        Shown += shown;
        if (Landed >= totalCount)
        {
            Settled = true;
        }

        return shown;
    }

    /// <summary>Shows everything not landed yet, all at once; nothing when already settled.</summary>
    public double Settle()
    {
        if (Settled)
        {
            return 0;
        }

        Settled = true;
        var rest = Total - Shown;
        Shown = Total;
        return rest;
    }
}
