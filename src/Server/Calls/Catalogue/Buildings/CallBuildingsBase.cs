/*
 * Gives the building calls their shared request parameters and reply fields; a derived call adds
 * its command and, where needed, further parameters.
 */
using System.Globalization;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>The building calls: the time ("Time", as decimal text) and the instance acted on ("Id").</summary>
public abstract class CallBuildingsBase : CallBase
{
    protected CallBuildingsBase(CallDataModels models)
    {
        // The reply is read into these same model objects, so their other holders see the change.
        player = models.Player;
        dynamicData = models.DynamicData;
    }

    public string buildingId = string.Empty;

    public string message = string.Empty;

    public UserModel player;

    public IGameDynamicModel dynamicData;

    [JsonIgnore]
    public long Time
    {
        // Sent as text: 1500 becomes the string "1500", whatever the device's culture.
        set => AddParameter("Time", value.ToString(CultureInfo.InvariantCulture));
    }

    [JsonIgnore]
    public string Id
    {
        set => AddParameter("Id", value);
    }

    /// <summary>
    /// Reads the session once, at creation; overrides must call this.
    /// </summary>
    protected override void OnInjected() => AddParameter("session", Services.ServerSettings.session);
}
