/*
 * Asks for suggested clans without adding parameters of its own; ClanSystem.FindSuggestions reads
 * the ids from clanIds once the call succeeds.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Template.Clans.Calls;

/// <summary>"Clan/FindSuggestions": clans the server suggests.</summary>
public sealed class CallFindClanSuggestions : CallSessionBinded
{
    public CallFindClanSuggestions(UserModel player, ClansDynamicData dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public ClansDynamicData dynamicData;

    /// <summary>
    /// Starts as an empty list, so a call whose list is left unfilled yields no suggestions instead
    /// of a null.
    /// </summary>
    public List<string> clanIds = new();

    protected override void OnInjected() => command = "Clan/FindSuggestions";

    public sealed class Factory : CallCreator<CallFindClanSuggestions>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
