using Cafe.Template.Analytics;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Attribution;

/// <summary>Initialises the attribution service once, with its key, its application id and the callback receiver.</summary>
public sealed class TaskInitializeAttribution : Task
{
    public AttributionAnalyticsProvider? attributionAnalytics { get; set; }

    protected override void DoStart()
    {
        attributionAnalytics?.Initialize();
        Complete();
    }
}
