using Autofac;

namespace Cafe.Server.Calls.Catalogue.Chests;

/// <summary>"/ChestsService/OpenInstantly": opens a chest and hands out its prizes.</summary>
public sealed class CallOpenInstantly : CallChestPrizesBase
{
    public CallOpenInstantly(CallDataModels models)
        : base(models, "/ChestsService/OpenInstantly")
    {
    }

    public sealed class Factory : CallCreator<CallOpenInstantly>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
