/*
 * Creates cafe job controllers that share one set of view pools and one log.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.TimedJobs;

public sealed class CafeTimedJobControllerFactory : ITimedJobControllerFactory
{
    private readonly ITimedJobViewsPools _pools;
    private readonly ILog _log;

    public CafeTimedJobControllerFactory(ITimedJobViewsPools pools, ILog log)
    {
        ArgumentNullException.ThrowIfNull(pools);
        ArgumentNullException.ThrowIfNull(log);
        _pools = pools;
        _log = log;
    }

    /// <summary>
    /// The new job has the default type and no binding point; set both before spawning its view if
    /// it needs others.
    /// </summary>
    public TimedJobController Create(TimedJobModel model, ITimedJobSpeedFactorService speedFactorService, ITimedJobEventsListener listener) =>
        new CafeTimedJobController(model, speedFactorService, listener, _pools, _log);
}
