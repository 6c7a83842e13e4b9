using Cafe.Server.Template;

namespace Cafe.Template.Statistics;

/// <summary>A server statistic of the player; <see cref="Data"/> is the record of the dynamic data itself.</summary>
public sealed class Statistic
{
    public Statistic(StatisticsDynamicModel data)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        Id = data.id;
    }

    public string Id { get; }

    public StatisticsDynamicModel Data { get; }
}
