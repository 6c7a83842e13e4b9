using Autofac;

namespace Cafe.Server.Calls.Catalogue.Chests;

/// <summary>"/ChestsService/FinishOpenInstantly": opens a chest and hands out its prizes.</summary>
public sealed class CallFinishOpenInstantly : CallChestPrizesBase
{
    public CallFinishOpenInstantly(CallDataModels models)
        : base(models, "/ChestsService/FinishOpenInstantly")
    {
    }

    public sealed class Factory : CallCreator<CallFinishOpenInstantly>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
