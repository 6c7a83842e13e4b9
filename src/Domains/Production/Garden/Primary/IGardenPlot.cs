using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Production.Garden.Primary;

/// <summary>One plot as the garden screens read it: its crop, where the crop stands and the job that moves it on.</summary>
public interface IGardenPlot
{
    /// <summary>The item of the crop chosen; empty when none is.</summary>
    string CropType { get; }

    eCropState CropState { get; }

    /// <summary>A seeding or growing job runs (paused or not).</summary>
    bool HasJob { get; }

    /// <summary>The job waits, paused, for a farmer.</summary>
    bool IsJobPaused { get; }

    /// <summary>Seconds left of the running job; 0 without one.</summary>
    float JobRemainingTime { get; }

    /// <summary>The running job's share done, 0 to 1.</summary>
    float JobProgress { get; }
}
