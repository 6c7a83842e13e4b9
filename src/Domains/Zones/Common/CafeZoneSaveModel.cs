using Cafe.Game.TimedJobs;

namespace Cafe.Domains.Zones.Common;

public class CafeZoneSaveModel : ZoneSaveModel
{
    /// <summary>The zone's cafe job while it is working (paused or not), else null.</summary>
    public CafeTimedJobSaveModel? timedJob = new();
}
