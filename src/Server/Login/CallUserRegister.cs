using Autofac;
using Cafe.Server.Calls;
using Newtonsoft.Json;

namespace Cafe.Server.Login;

/// <summary>"User/Register": a new player. The reply's "user_secret" is kept beside the player id: later logins need it.</summary>
public sealed class CallUserRegister : CallUserRegisterLoginBase
{
    public CallUserRegister(LoginServices login)
        : base(login)
    {
    }

    public string user_secret = string.Empty;

    [JsonIgnore]
    public string socialNetworkId
    {
        set => AddParameter("socialNetworkId", value);
    }

    [JsonIgnore]
    public string socialNetwork
    {
        set => AddParameter("socialNetwork", value);
    }

    [JsonIgnore]
    public string chats
    {
        set => AddParameter("chats", value);
    }

    [JsonIgnore]
    public bool IsACallDebug
    {
        set => AddParameter("debug", value ? "1" : "0");
    }

    protected override void OnInjected()
    {
        command = "User/Register";

        // The model says what kind of device this is; the machine's own name would tell who owns it.
        AddParameter("device", Login.Device.DeviceModel);
    }

    protected override void FinishedOk()
    {
        Services.Redactor.AddSecret(user_secret);
        Login.StaticData.LocalUserId = player.id_user;
        Login.StaticData.LocalUserSecret = user_secret;
        player.isfirstSessionOfDay = true;
        Login.UserController.Show(player);
    }

    public sealed class Factory : CallCreator<CallUserRegister>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
