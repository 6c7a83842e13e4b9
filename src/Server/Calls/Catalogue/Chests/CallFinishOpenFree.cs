using Autofac;

namespace Cafe.Server.Calls.Catalogue.Chests;

/// <summary>"/FreeChestsService/FinishOpen": opens a chest and hands out its prizes.</summary>
public sealed class CallFinishOpenFree : CallChestPrizesBase
{
    public CallFinishOpenFree(CallDataModels models)
        : base(models, "/FreeChestsService/FinishOpen")
    {
    }

    public sealed class Factory : CallCreator<CallFinishOpenFree>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
