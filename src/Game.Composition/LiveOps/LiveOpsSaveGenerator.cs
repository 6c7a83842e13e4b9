using Cafe.Game.Composition.Save;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// Writes the live operations' records into the root before the cafe's own generator refreshes the rest of it.
/// While the root is being restored it goes out as the cafe's generator leaves it. An event city writes the
/// statistics, which hold the event's points, and the events' state, which holds the rewards claimed, but not the
/// main city's quests and influencers.
/// </summary>
// Lazy: the save service calls this generator, and the statistics it writes stand on the save service (SaveService -> this -> StatisticsSystem -> SaveRootStatistics -> SaveService).
public sealed class LiveOpsSaveGenerator(
    IPersistentModelGeneratorService<CafeGamePersistentModel> inner,
    Lazy<IGameStatisticsSaveService> statistics,
    Lazy<LiveOpsSaveRecords> records,
    Lazy<ICityEventService> cityEvent,
    CafeSaveRestoreState restore)
    : IPersistentModelGeneratorService<CafeGamePersistentModel>
{
    public CafeGamePersistentModel CreateNewPersistentModel() => inner.CreateNewPersistentModel();

    public CafeGamePersistentModel GeneratePersistentModel()
    {
        if (restore.IsRestoring)
        {
            return inner.GeneratePersistentModel();
        }

        statistics.Value.Save();
        var root = inner.GeneratePersistentModel();
        records.Value.WriteInto(root, mainCity: !cityEvent.Value.IsEvent);

        return root;
    }
}
