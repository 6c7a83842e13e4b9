using Cafe.Template.Analytics;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Attribution;

/// <summary>Starts the attribution service through the analytics controller; later runs find it started.</summary>
public sealed class TaskStartAttribution : Task
{
    public AnalyticsController? analyticsController { get; set; }

    protected override void DoStart()
    {
        analyticsController?.StartAttributionAnalytics();
        Complete();
    }
}
