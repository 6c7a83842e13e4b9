using Autofac;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.TimedJobs;

/// <summary>The pools as the container binds them: unnamed for "default", keyed by the type for the others.</summary>
public sealed class TimedJobViewsPools : ITimedJobViewsPools
{
    private readonly ILifetimeScope _scope;

    public TimedJobViewsPools(ILifetimeScope scope)
    {
        ArgumentNullException.ThrowIfNull(scope);
        _scope = scope;
    }

    public ITimedJobViewsPool? GetPool(string type)
    {
        if (type == CafeTimedJobTypes.Default)
        {
            return _scope.ResolveOptional<ITimedJobViewsPool>();
        }

        return type is not null && _scope.TryResolveKeyed<ITimedJobViewsPool>(type, out var pool) ? pool : null;
    }
}
