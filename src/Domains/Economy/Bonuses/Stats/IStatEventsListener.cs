namespace Cafe.Domains.Economy.Bonuses.Stats;

/// <summary>Hears that a stat's total may have changed.</summary>
internal interface IStatEventsListener
{
    void OnStatModified(IStat stat);
}
