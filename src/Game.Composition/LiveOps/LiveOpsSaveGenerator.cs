using Cafe.Game.Composition.Save;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// Writes the live operations' records into the root before the cafe's own generator refreshes the rest of it.
/// While the root is being restored, or in an event city, the root goes out as the cafe's generator leaves it.
/// </summary>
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
        var writes = !restore.IsRestoring && !cityEvent.Value.IsEvent;
        if (writes)
        {
            statistics.Value.Save();
        }

        var root = inner.GeneratePersistentModel();
        if (writes)
        {
            records.Value.WriteInto(root);
        }

        return root;
    }
}
