/*
 * Owns the live improvement controllers and finds them by id or by zone. Initialize builds both
 * maps from the repository and must come before LoadSaveModel, which looks up each record among
 * the controllers already made. Loading restores the levels first and then publishes the bonuses.
 * Dispose releases the controllers and empties both maps.
 */
using Cafe.Modules.Save;
using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Improvements.Module;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Improvements.Services;

/// <summary>The improvements by id and by zone, built from the repository at start.</summary>
internal sealed class ImprovementsSystem : IImprovementsSystem
{
    private const string LogTag = "#IMPROVEMENTS#";
    private static readonly IReadOnlyList<ImprovementController> None = [];

    private readonly IImprovementsRepository repository;
    private readonly ImprovementControllerFactory factory;
    private readonly IImprovementsBonusesService bonuses;
    private readonly ILog log;
    private Dictionary<string, ImprovementController> _improvements = new(StringComparer.Ordinal);
    private readonly KeptRecordList<ImprovementSaveModel> _saved = new();
    /// <summary>
    /// Holds the same controllers as the id map, grouped by zone; the two must change together.
    /// </summary>
    private Dictionary<string, List<ImprovementController>> _improvementsByZone = new(StringComparer.Ordinal);

    public ImprovementsSystem(IImprovementsRepository repository, ImprovementControllerFactory factory, IImprovementsBonusesService bonuses, ILog log)
    {
        this.repository = repository ?? throw new ArgumentNullException(nameof(repository));
        this.factory = factory ?? throw new ArgumentNullException(nameof(factory));
        this.bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IReadOnlyCollection<ImprovementController> Improvements => _improvements.Values;

    public void Initialize()
    {
        // Fresh maps make a repeated call start from the repository again instead of adding to the
        // earlier lists.
        _improvements = new Dictionary<string, ImprovementController>(StringComparer.Ordinal);
        _improvementsByZone = new Dictionary<string, List<ImprovementController>>(StringComparer.Ordinal);
        foreach (var staticModel in repository.Improvements)
        {
            var controller = factory.Create(staticModel);
            controller.Initialize();
            // The last record with a given id wins. Its predecessor must also leave its zone's
            // list, or that zone would go on showing a controller the id lookup no longer returns.
            // If the first lies in zone A and the second in zone B, A's list ends up empty, which
            // is why the zone lookups test the count as well.
            if (_improvements.Remove(staticModel.Id, out var replaced) && _improvementsByZone.TryGetValue(replaced.Model.StaticModel.ZoneId, out var old))
            {
                old.Remove(replaced);
            }

            _improvements[staticModel.Id] = controller;
            if (!_improvementsByZone.TryGetValue(staticModel.ZoneId, out var list))
            {
                list = [];
                _improvementsByZone[staticModel.ZoneId] = list;
            }

            list.Add(controller);
        }
    }

    public void Dispose()
    {
        foreach (var controller in _improvements.Values)
        {
            controller.Dispose();
        }

        _improvements.Clear();
        _improvementsByZone.Clear();
    }

    /// <summary>
    /// Hands out the system's own list rather than a copy, so it must not be changed through a
    /// cast.
    /// </summary>
    public IReadOnlyList<ImprovementController> GetImprovementsForZone(string zoneId)
    {
        if (zoneId is not null && _improvementsByZone.TryGetValue(zoneId, out var list) && list.Count > 0)
        {
            return list;
        }

        log.Error(LogTag, "Could not find any improvements for zone with id = " + zoneId);
        return None;
    }

    /// <summary>
    /// Lets a caller ask about a zone without the error that GetImprovementsForZone logs when there
    /// is nothing to return.
    /// </summary>
    public bool HasImprovements(string zoneId) =>
        zoneId is not null && _improvementsByZone.TryGetValue(zoneId, out var list) && list.Count > 0;

    /// <summary>
    /// An unknown or null id is logged as an error and gives null.
    /// </summary>
    public ImprovementController? GetImprovement(string improvementId)
    {
        if (improvementId is not null && _improvements.TryGetValue(improvementId, out var controller))
        {
            return controller;
        }

        log.Error(LogTag, "Could not find any improvement with id = " + improvementId);
        return null;
    }

    /// <summary>The improvements' records; the last save's list again while it holds each improvement's record, in order (a save's records are only read).</summary>
    public List<ImprovementSaveModel> GenerateSaveModel()
    {
        _saved.Clear();
        foreach (var controller in _improvements.Values)
        {
            _saved.Add(controller.GenerateSaveModel());
        }

        return _saved.Records();
    }

    public void LoadSaveModel(IReadOnlyList<ImprovementSaveModel> saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        for (var i = 0; i < saveModel.Count; i++)
        {
            var record = saveModel[i];
            // A null record, a record without an id and an id that is no longer in the static
            // table all end in the warning, and the rest of the save still loads.
            if (record?.improvementId is { } id && _improvements.TryGetValue(id, out var controller))
            {
                controller.LoadSaveModel(record);
            }
            else
            {
                log.Warning(LogTag, "could not find improvement with id = " + record?.improvementId);
            }
        }

        // Publishes every improvement and not just the loaded ones, so one that has no record
        // still contributes the bonus of the level it holds. It has to follow the loop, because
        // the bonus is computed from the current level.
        bonuses.LoadBonuses(_improvements.Values);
    }
}
