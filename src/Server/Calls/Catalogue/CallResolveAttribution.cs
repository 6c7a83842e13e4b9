/*
 * Sends the install's attribution id with a test flag; the reply can update both the player and
 * the dynamic data.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>"User/ResolveAttribution": the install's attribution.</summary>
public sealed class CallResolveAttribution : CallBase
{
    public CallResolveAttribution(UserModel player, IGameDynamicModel dynamicData)
    {
        // Both references are kept, not copied, so reading the reply changes the objects the rest
        // of the game holds.
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    [JsonIgnore]
    public string AttributionId
    {
        set => AddParameter("appsflyer_id", value);
    }

    [JsonIgnore]
    public int ResolveTestAB
    {
        // Stored as an int; if the caller never sets it, the key is left out rather than sent as
        // 0.
        set => AddParameter("resolve_test_ab", value);
    }

    protected override void OnInjected()
    {
        command = "User/ResolveAttribution";
        // Taken at creation, so it comes first among the parameters.
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallResolveAttribution>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
