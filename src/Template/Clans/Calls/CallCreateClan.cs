/*
 * Carries a clan creation request: ClanSystem.Create sets the properties, which become named
 * parameters, and then sends the call under the command set in OnInjected.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Template.Clans.Calls;

/// <summary>"Clan/CreateClan": creates a clan with the id the client made.</summary>
public sealed class CallCreateClan : CallSessionBinded
{
    public CallCreateClan(UserModel player, ClansDynamicData dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public ClansDynamicData dynamicData;

    /// <summary>
    /// JsonIgnore keeps Json.NET from running this setter if the call object is itself populated
    /// from JSON with a matching name.
    /// </summary>
    [JsonIgnore]
    public string ClanId
    {
        set => AddParameter("clanId", value);
    }

    [JsonIgnore]
    public string Name
    {
        set => AddParameter("name", value);
    }

    [JsonIgnore]
    public string Description
    {
        set => AddParameter("description", value);
    }

    /// <summary>
    /// The dictionary travels as one JSON string, so a single entry logo = 3 becomes {"logo":"3"};
    /// a null would become the text null, which ClanSystem.Create avoids by passing an empty
    /// dictionary.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, string> Visuals
    {
        set => AddParameter("visuals", JsonConvert.SerializeObject(value));
    }

    protected override void OnInjected() => command = "Clan/CreateClan";

    public sealed class Factory : CallCreator<CallCreateClan>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
