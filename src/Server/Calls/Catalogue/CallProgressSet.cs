/*
 * Reports the level reached in a chapter and lets the reply update the dynamic data; the session
 * is added by CallSessionBinded.Call, so a call prepared early still carries the one current at
 * sending.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>"Progress/Set": the player's level in a chapter (tutorials and the like).</summary>
public sealed class CallProgressSet : CallSessionBinded
{
    public CallProgressSet(IGameDynamicModel dynamicData)
    {
        this.dynamicData = dynamicData;
    }

    public IGameDynamicModel dynamicData;


    [JsonIgnore]
    public string chapter
    {
        set => AddParameter("chapter", value);
    }

    [JsonIgnore]
    public int currentLevel
    {
        // Stored as a number, under a key that differs from the property's name.
        set => AddParameter("current_level", value);
    }

    protected override void OnInjected()
    {
        // No session is added here because the base does so when sending.
        command = "Progress/Set";
    }

    public sealed class Factory : CallCreator<CallProgressSet>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
