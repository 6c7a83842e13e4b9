using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Chests;

/// <summary>"/ChestsService/StartOpen".</summary>
public sealed class CallStartOpen : CallChestsBase
{
    public CallStartOpen(CallDataModels models)
        : base(models)
    {
    }

    protected override void OnInjected()
    {
        base.OnInjected();
        command = "/ChestsService/StartOpen";
    }

    public sealed class Factory : CallCreator<CallStartOpen>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
