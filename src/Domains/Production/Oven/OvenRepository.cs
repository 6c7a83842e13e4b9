/*
 * Looks up oven traits by id in a table built from the game data on the first read and kept
 * afterwards, so later changes to the set of records are not picked up. GetTrait logs a miss and
 * returns null, and the product creation service then skips that trait.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Production.Oven;

/// <summary>The oven traits of the game data by id, read on first use.</summary>
internal sealed class OvenRepository : IOvenRepository
{
    private readonly CafeGameStaticModel _gameData;
    private readonly ILog _log;
    private Dictionary<string, OvenTraitStaticModel>? _traits;

    public OvenRepository(CafeGameStaticModel gameData, ILog log)
    {
        _gameData = gameData ?? throw new ArgumentNullException(nameof(gameData));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IReadOnlyCollection<OvenTraitStaticModel> Traits => Table.Values;

    private Dictionary<string, OvenTraitStaticModel> Table
    {
        get
        {
            if (_traits == null)
            {
                _traits = new Dictionary<string, OvenTraitStaticModel>(StringComparer.Ordinal);
                foreach (var record in _gameData.ovenTraits.Values)
                {
                    // Assigning through the indexer lets a later record with the same id replace
                    // the earlier one, where Add would throw.
                    _traits[record.id] = new OvenTraitStaticModel(record);
                }
            }

            return _traits;
        }
    }

    public OvenTraitStaticModel? GetTrait(string traitId)
    {
        // The null test comes first because a dictionary lookup throws on a null key.
        if (traitId != null && Table.TryGetValue(traitId, out var trait))
        {
            return trait;
        }

        _log.Error(OvenLog.TAG, OvenLog.TAG + " could not find trait with id = " + traitId);
        return null;
    }
}
