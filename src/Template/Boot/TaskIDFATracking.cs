using Cafe.Server.Calls;
using Cafe.Server.Consent;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Boot;

/// <summary>Reads the advertising-tracking consent status, which nothing in this game goes on to use, and completes.</summary>
public sealed class TaskIDFATracking : Task
{
    public IdfaSystem? idfaSystem { get; set; }

    public CallFactory? callFactory { get; set; }

    /// <summary>The status read on the last run.</summary>
    public bool? TrackingEnabled { get; private set; }

    protected override void DoStart()
    {
        TrackingEnabled = idfaSystem?.AdvertisingTrackingEnabled;
        Complete();
    }
}
