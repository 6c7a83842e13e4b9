using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;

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

        // A part that was never saved has no time of its own (0).
        long? progress = root.rotatingEventProgress is { timestamp: > 0 } part ? part.timestamp : null;
        return new AwaySaveTimes(root.timestamp, progress);
    }
}
