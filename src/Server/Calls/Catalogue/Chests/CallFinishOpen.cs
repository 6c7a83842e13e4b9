using Autofac;

namespace Cafe.Server.Calls.Catalogue.Chests;

/// <summary>"/ChestsService/FinishOpen": opens a chest and hands out its prizes.</summary>
public sealed class CallFinishOpen : CallChestPrizesBase
{
    public CallFinishOpen(CallDataModels models)
        : base(models, "/ChestsService/FinishOpen")
    {
    }

    public sealed class Factory : CallCreator<CallFinishOpen>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
