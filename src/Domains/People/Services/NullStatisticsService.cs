using Cafe.Domains.People.Secondary;

namespace Cafe.Domains.People.Services;

/// <summary>Keeps nothing until the cafe statistics are installed.</summary>
internal sealed class NullStatisticsService : IStatisticsService
{
    public void SetInt(string id, int value)
    {
    }
}
