/*
 * Logs in a returning player with the stored id and secret, which are added as soon as the
 * services are injected. The base class handles the reply and calls FinishedOk once the game data
 * is in place.
 */
using Autofac;
using Cafe.Server.Calls;
using Newtonsoft.Json;

namespace Cafe.Server.Login;

/// <summary>"User/Login": a returning player, named by its id and proven by the per-install secret the registration gave.</summary>
public sealed class CallUserLogin : CallUserRegisterLoginBase
{
    public CallUserLogin(LoginServices login)
        : base(login)
    {
    }

    /// <summary>
    /// Filled from the reply by name.
    /// </summary>
    public bool first_session_of_day;

    [JsonIgnore]
    public string chats
    {
        set => AddParameter("chats", value);
    }

    protected override void OnInjected()
    {
        command = "User/Login";
        AddParameter("id_user", Login.StaticData.LocalUserId);
        var secret = Login.StaticData.LocalUserSecret;
        // The redactor learns the secret before it becomes a request parameter.
        Services.Redactor.AddSecret(secret);
        AddParameter("user_secret", secret);
    }

    protected override void FinishedOk()
    {
        // Set before Show, so that whatever Show does with the player sees the flag.
        player.isfirstSessionOfDay = first_session_of_day;
        Login.UserController.Show(player);
    }

    public sealed class Factory : CallCreator<CallUserLogin>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
