using Autofac;

namespace Cafe.Server.Calls;

/// <summary>A container-backed creator of one call type; it registers itself with the factory when it is made.</summary>
public abstract class CallCreator<T> : ICallCreator
    where T : CallBase
{
    private readonly ILifetimeScope _scope;

    protected CallCreator(CallFactory factory, ILifetimeScope scope)
    {
        _scope = scope;
        factory.Add(typeof(T), this, false);
    }

    public CallBase CreateCall()
    {
        var call = _scope.Resolve<T>();
        call.Inject(_scope.Resolve<CallServices>());
        return call;
    }
}
