using Autofac;

namespace Cafe.Server.Calls;

/// <summary>A container-backed creator of one call type; it registers itself with the factory when it is made.</summary>
public abstract class CallCreator<T> : ICallCreator
    where T : CallBase
{
    private readonly ILifetimeScope _scope;

    // One for the whole link, resolved at the first call rather than at every call.
    private CallServices? _services;

    protected CallCreator(CallFactory factory, ILifetimeScope scope)
    {
        _scope = scope;
        factory.Add(typeof(T), this, false);
    }

    public CallBase CreateCall()
    {
        var call = _scope.Resolve<T>();
        call.Inject(_services ??= _scope.Resolve<CallServices>());
        return call;
    }
}
