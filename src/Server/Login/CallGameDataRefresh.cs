using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.GameData;
using Newtonsoft.Json;

namespace Cafe.Server.Login;

/// <summary>"GameData/Refresh": the whole static game data in the reply, for a client that could not fetch the bundle.</summary>
public sealed class CallGameDataRefresh : CallBase
{
    public CallGameDataRefresh(IGameStaticModel gameData)
    {
        this.gameData = gameData;
    }

    public IGameStaticModel gameData;

    [JsonIgnore]
    public string id_user
    {
        set => AddParameter("id_user", value);
    }

    protected override void OnInjected()
    {
        command = "GameData/Refresh";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallGameDataRefresh>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
