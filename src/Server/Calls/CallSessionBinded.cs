namespace Cafe.Server.Calls;

/// <summary>A call that carries the session current when it is sent, not when it was made.</summary>
public abstract class CallSessionBinded : CallBase
{
    public override void Call(Action<CallBase>? onSuccess, Action<CallBase>? onFailure)
    {
        AddParameter("session", Services.ServerSettings.session);
        base.Call(onSuccess, onFailure);
    }
}
