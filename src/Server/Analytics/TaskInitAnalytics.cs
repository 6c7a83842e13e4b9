using Cafe.Engine.Composition;
using Cafe.Engine.Device;
using Cafe.Engine.Logging;

namespace Cafe.Server.Analytics;

/// <summary>Starts the analytics provider once (later runs of its task set complete at once) and resumes it each time the game comes back from a pause.</summary>
public sealed class TaskInitAnalytics : Cafe.Core.Tasks.Task, IApplicationEventsListener
{
    private IDisposable? _pauses;

    public IAnalyticsProvider? analyticsProvider { get; set; }

    /// <summary>Injected; without it the provider is started but never resumed.</summary>
    [Inject(Optional = true)]
    public IApplicationEvents? ApplicationEvents { get; set; }

    public void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            analyticsProvider?.Resume();
        }
    }

    protected override void DoStart()
    {
        dontRunAgain = true;
        analyticsProvider?.Initialize();
        _pauses ??= ApplicationEvents?.Subscribe(this);
        Log?.Info("#Analytics#", "Analytics started.");
        Complete();
    }

    protected override void OnDestroy()
    {
        _pauses?.Dispose();
        _pauses = null;
        base.OnDestroy();
    }
}
