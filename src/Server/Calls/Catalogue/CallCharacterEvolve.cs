/*
 * Requests a character's evolution: the caller sets Time and Id, and the reply fills the dynamic
 * data, the message and the lower-case id.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>"/CharacterService/EvolveCharacter": evolves a character.</summary>
public sealed class CallCharacterEvolve : CallBase
{
    public CallCharacterEvolve(IGameDynamicModel dynamicData)
    {
        this.dynamicData = dynamicData;
    }

    public IGameDynamicModel dynamicData;

    public string message = string.Empty;

    /// <summary>
    /// A reply field, separate from the Id setter below, which writes only the request parameter;
    /// setting Id leaves this empty.
    /// </summary>
    public string id = string.Empty;

    [JsonIgnore]
    public long Time
    {
        // Decimal text like the building calls' time, but under the lower-case key "time".
        set => AddParameter("time", value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [JsonIgnore]
    public string Id
    {
        set => AddParameter("id", value);
    }

    protected override void OnInjected()
    {
        command = "/CharacterService/EvolveCharacter";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallCharacterEvolve>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
