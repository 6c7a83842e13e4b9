using Cafe.Server.Template;

namespace Cafe.Server.Calls.Catalogue.Chests;

/// <summary>The chest calls that open a chest: they read its "prizes" and announce them when the call succeeds.</summary>
public abstract class CallChestPrizesBase : CallChestsBase
{
    private readonly string _command;

    protected CallChestPrizesBase(CallDataModels models, string command)
        : base(models)
    {
        _command = command;
    }

    public List<GachaPrizesModel> prizes = new();

    protected override void OnInjected()
    {
        base.OnInjected();
        command = _command;
    }

    protected override void OnTerminatedOk()
    {
        Services.Bus.Notify(new EventGachaCallSuccessful(prizes.ToArray()));
        base.OnTerminatedOk();
    }
}
