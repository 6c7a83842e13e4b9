/*
 * Builds the call that reports a device's push token for a user. OnInjected sets the command and
 * the identifying parameters, while the creator of the call supplies language and token through
 * write-only properties that go straight into its parameters.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Notifications;

/// <summary>"User/UpdateToken": the device's push token for the server.</summary>
public sealed class CallUserUpdateToken : CallBase
{
    private readonly UserModel _user;

    public CallUserUpdateToken(UserModel user)
    {
        _user = user;
    }

    [JsonIgnore]
    public string language
    {
        set => AddParameter("language", value);
    }

    /// <summary>
    /// JsonIgnore keeps a reply read into this call from overwriting the parameter through the
    /// setter.
    /// </summary>
    [JsonIgnore]
    public string token
    {
        set => AddParameter("token", value);
    }

    protected override void OnInjected()
    {
        command = "User/UpdateToken";
        AddParameter("id_user", _user.id_user);
        AddParameter("session", Services.ServerSettings.session);
        AddParameter("platform", "ANDROID");
    }

    public sealed class Factory : CallCreator<CallUserUpdateToken>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
