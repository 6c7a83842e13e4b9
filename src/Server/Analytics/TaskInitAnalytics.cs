
namespace Cafe.Server.Analytics;

/// <summary>Starts the analytics provider once; later runs of its task set complete at once.</summary>
public sealed class TaskInitAnalytics : Cafe.Core.Tasks.Task
{
    public IAnalyticsProvider? analyticsProvider { get; set; }

    protected override void DoStart()
    {
        dontRunAgain = true;
        analyticsProvider?.Initialize();
        Complete();
    }
}
