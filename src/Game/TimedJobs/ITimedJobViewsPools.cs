using Cafe.Modules.TimedJobs;

namespace Cafe.Game.TimedJobs;

/// <summary>The views pools by job type: the unnamed pool for "default", the pool bound under the type otherwise.</summary>
public interface ITimedJobViewsPools
{
    ITimedJobViewsPool? GetPool(string type);
}
