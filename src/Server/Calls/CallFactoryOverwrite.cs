using Autofac;

namespace Cafe.Server.Calls;

/// <summary>Replaces the creator of <typeparamref name="T"/> silently with one that makes a <typeparamref name="TImpl"/>.</summary>
public sealed class CallFactoryOverwrite<T, TImpl> : ICallCreator
    where T : CallBase
    where TImpl : T
{
    private readonly ILifetimeScope _scope;

    public CallFactoryOverwrite(CallFactory factory, ILifetimeScope scope)
    {
        _scope = scope;
        factory.Add(typeof(T), this, true);
    }

    public CallBase CreateCall()
    {
        var call = _scope.Resolve<TImpl>();
        call.Inject(_scope.Resolve<CallServices>());
        return call;
    }
}
