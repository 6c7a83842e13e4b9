using System.Globalization;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>
/// The owned decorations and where they stand. A point holds one decoration: placing on an occupied point is
/// refused, and a decoration placed elsewhere is taken off its old point first, so no point keeps a ghost.
/// </summary>
internal sealed class DecorationSystem : IDecorationSystem
{
    private readonly Dictionary<string, DecorationController> _decorations = new(StringComparer.Ordinal);
    private readonly IDecorationSpawnService _spawn;
    private readonly IDecorationBonusApplier _bonus;
    private readonly IExhibitionPointFindService _points;
    private readonly IDecorationsRepository _repository;
    private readonly IDecorationIndicatorsService _indicators;
    private readonly TimeProvider _clock;
    private readonly ILog _log;
    private int _idCounter;

    public DecorationSystem(
        IDecorationSpawnService spawn,
        IDecorationBonusApplier bonus,
        IExhibitionPointFindService points,
        IDecorationsRepository repository,
        IDecorationIndicatorsService indicators,
        ILog log,
        TimeProvider? clock = null)
    {
        _spawn = spawn ?? throw new ArgumentNullException(nameof(spawn));
        _bonus = bonus ?? throw new ArgumentNullException(nameof(bonus));
        _points = points ?? throw new ArgumentNullException(nameof(points));
        _repository = repository ?? throw new ArgumentNullException(nameof(repository));
        _indicators = indicators ?? throw new ArgumentNullException(nameof(indicators));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _clock = clock ?? TimeProvider.System;
    }

    public IReadOnlyList<DecorationStaticModel> AllDecorationStatics => _repository.AllStaticModels();

    public IReadOnlyCollection<DecorationController> UnlockedDecorations => _decorations.Values;

    public void Initialize() => _indicators.Initialize();

    public void Dispose()
    {
        _indicators.Dispose();
        foreach (var decoration in _decorations.Values)
        {
            decoration.Dispose();
            _spawn.DespawnFromWorld(decoration);
        }

        _decorations.Clear();
        _spawn.DespawnPreview();
    }

    public void AddDecoration(string staticId)
    {
        var uniqueId = staticId + _idCounter.ToString(CultureInfo.InvariantCulture) + _clock.GetLocalNow().Ticks.ToString(CultureInfo.InvariantCulture);
        _idCounter++;
        AddDecoration(uniqueId, staticId);
    }

    /// <summary>A unique id already owned keeps its first decoration.</summary>
    public void AddDecoration(string uniqueId, string staticId)
    {
        if (_decorations.ContainsKey(uniqueId))
        {
            _log.Error(ZonesLog.TAG, "Decoration with id " + uniqueId + " is already owned.");
            return;
        }

        if (_repository.GenerateModel(uniqueId, staticId) is not { } model)
        {
            return;
        }

        var decoration = new DecorationController(model);
        decoration.Initialize();
        _decorations[uniqueId] = decoration;
    }

    public void ShowDecorationPreview(string? staticId, string exhibitionPointId)
    {
        if (staticId == null)
        {
            return;
        }

        var model = _repository.FindStaticModel(staticId);
        var point = _points.FindExhibitionPoint(exhibitionPointId);
        if (model == null || point == null)
        {
            return;
        }

        if (_spawn.SpawnPreview(model.TemplateName) is { } preview)
        {
            Place(preview, point);
        }
    }

    public void RemoveDecorationPreview() => _spawn.DespawnPreview();

    public void ExixibitFirstDecorationWithStatic(string? staticId, string exhibitionPointId)
    {
        if (string.IsNullOrEmpty(staticId))
        {
            return;
        }

        foreach (var decoration in _decorations.Values)
        {
            if (decoration.Model.StaticModel.ID == staticId && !decoration.Model.IsExhibited)
            {
                ExhibitDecoration(decoration.Model.UniqueID, exhibitionPointId);
                return;
            }
        }

        _log.Error(ZonesLog.TAG, "Decoration with staticId " + staticId + " not found.");
    }

    public void ExhibitDecoration(string uniqueId, string exhibitionPointId)
    {
        if (!_decorations.ContainsKey(uniqueId))
        {
            _log.Error(ZonesLog.TAG, "Decoration with id " + uniqueId + " not found.");
            return;
        }

        if (_points.FindExhibitionPoint(exhibitionPointId) is not { } point)
        {
            _log.Error(ZonesLog.TAG, "Exhibition point " + exhibitionPointId + " do not exist. Aborting...");
            return;
        }

        ExhibitDecoration(uniqueId, point);
    }

    public void ExhibitDecoration(string uniqueId, IExhibitionPoint exhibitionPoint)
    {
        ArgumentNullException.ThrowIfNull(exhibitionPoint);
        if (!_decorations.TryGetValue(uniqueId, out var decoration))
        {
            _log.Error(ZonesLog.TAG, "Decoration with id " + uniqueId + " not found.");
            return;
        }

        if (decoration.Model.ExhibitionPointId == exhibitionPoint.Id && decoration.View != null)
        {
            return;
        }

        if (FindAt(exhibitionPoint.Id) is { } occupant && occupant != decoration)
        {
            _log.Error(ZonesLog.TAG, "Exhibition point " + exhibitionPoint.Id + " already holds the decoration " + occupant.Model.UniqueID + ".");
            return;
        }

        if (decoration.Model.IsExhibited || decoration.View != null)
        {
            TakeOff(decoration);
        }

        decoration.AssociateExhibitionPoint(exhibitionPoint.Id);
        decoration.View = _spawn.SpawnInWorld(decoration);
        if (decoration.View != null)
        {
            Place(decoration.View, exhibitionPoint);
        }

        _bonus.EnableBonus(decoration);
    }

    public void RemoveFromExhibition(string uniqueId)
    {
        if (!_decorations.TryGetValue(uniqueId, out var decoration))
        {
            _log.Error(ZonesLog.TAG, "Decoration with id " + uniqueId + " not found.");
            return;
        }

        TakeOff(decoration);
    }

    public void RefreshDecorationsAtPoints(IReadOnlyDictionary<string, IExhibitionPoint> exhibitionPoints)
    {
        ArgumentNullException.ThrowIfNull(exhibitionPoints);
        foreach (var decoration in _decorations.Values)
        {
            if (decoration.View != null && decoration.Model.ExhibitionPointId is { } pointId && exhibitionPoints.TryGetValue(pointId, out var point))
            {
                Place(decoration.View, point);
            }
        }
    }

    public DecorationController? FindAt(string exhibitionPointId)
    {
        foreach (var decoration in _decorations.Values)
        {
            if (decoration.Model.ExhibitionPointId == exhibitionPointId)
            {
                return decoration;
            }
        }

        return null;
    }

    private static void Place(IDecorationView view, IExhibitionPoint point)
    {
        view.Transform.Position = point.Transform.Position;
        view.Transform.Rotation = point.Transform.Rotation;
    }

    private void TakeOff(DecorationController decoration)
    {
        decoration.DissociateExhibitionPoint();
        _spawn.DespawnFromWorld(decoration);
        _bonus.DisableBonus(decoration);
    }
}
