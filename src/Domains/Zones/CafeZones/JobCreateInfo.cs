using Cafe.Engine.Scene;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>What a cafe timed job is made from.</summary>
public sealed class JobCreateInfo
{
    public ICafeTimedJobEventsListener? Listener { get; set; }

    /// <summary>Unscaled, in seconds.</summary>
    public float Duration { get; set; }

    public Transform? BindingPoint { get; set; }

    /// <summary>Names the views pool of the job's progress view.</summary>
    public string Type { get; set; } = CafeTimedJobTypes.Default;

    public ITimedJobSpeedFactorService SpeedFactor { get; set; } = new TimedJobSpeedFactorDefaultService();
}
