using Cafe.Domains.LiveOps.Away;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>The save root's last save time and the event progress record's, as the time away measures from them.</summary>
public sealed class SaveRootAwayTimes(ISaveService save) : IAwaySaveRoot
{
    public AwaySaveTimes? GetSaveTimes()
    {
        if (save.GetPersistentModel<CafeGamePersistentModel>() is not { } root)
        {
            return null;
        }

        long? progress = root.rotatingEventProgress?["timestamp"] is JValue { Type: JTokenType.Integer } stamp ? stamp.Value<long>() : null;
        return new AwaySaveTimes(root.timestamp, progress);
    }
}
