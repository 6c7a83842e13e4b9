using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Chests;

/// <summary>"/ChestsService/OpenInstantly": opens a chest and hands out its prizes.</summary>
public sealed class CallOpenInstantly : CallChestsBase
{
    public CallOpenInstantly(CallDataModels models)
        : base(models)
    {
    }

    public List<GachaPrizesModel> prizes = new();

    protected override void OnInjected()
    {
        base.OnInjected();
        command = "/ChestsService/OpenInstantly";
    }

    protected override void OnTerminatedOk()
    {
        Services.Bus.Notify(new EventGachaCallSuccessful(prizes.ToArray()));
        base.OnTerminatedOk();
    }

    public sealed class Factory : CallCreator<CallOpenInstantly>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
