namespace Cafe.Template.Rankings;

public sealed class RankingSettings
{
    /// <summary>Seconds after which a ranking counts as stale.</summary>
    public double expirationDuration { get; set; } = 1800;
}
