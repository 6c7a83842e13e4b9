/*
 * Runs one zone's construction. LevelUp creates a build job with this object as its listener,
 * ZoneController.Tick drives that job, and the OnBuildJob callbacks turn its progress into view
 * updates. The finish callback is where a built level is added, and LevelUp calls it directly when
 * the next level takes no time. The progress view is borrowed from the pool at the start of a
 * build and handed back when it finishes or the zone is disposed.
 */
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;
using Cafe.Modules.BuildJobs;

namespace Cafe.Domains.Zones.Module;

/// <summary>Raises a zone's level through build jobs, shows their progress and tells the game when one starts and ends.</summary>
public class ZoneBuildSubController : ZoneSubController, IBuildJobListener, IZoneConstruction
{
    public const string ParkingZoneType = "Parking";

    private readonly IZoneSettings _settings;
    private readonly IZoneBuildJobViewsPool _viewsPool;
    private readonly IZonesEventsListenerProxy? _listener;
    private readonly ILog _log;
    /// <summary>
    /// True only while Load restarts a saved build; it keeps OnBuildJobStarted from telling the
    /// listener.
    /// </summary>
    private bool _loading;

    public ZoneBuildSubController(
        ZoneController zone, IZoneSettings settings, IZoneBuildJobViewsPool viewsPool, ILog log, IZonesEventsListenerProxy? listener = null)
        : base(zone)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(viewsPool);
        ArgumentNullException.ThrowIfNull(log);
        _settings = settings;
        _viewsPool = viewsPool;
        _log = log;
        _listener = listener;
    }

    public BuildJobController? buildJob { get; private set; }

    public IZoneBuildJobView? view { get; private set; }

    public bool CanLevelUp => zone.Model.level < zone.Model.template.maxLevel;

    public bool IsUnderMaxLevel => CanLevelUp;

    public bool IsBuilding => buildJob is { IsWorking: true };

    /// <summary>
    /// With no working job this reads 1, so an idle zone looks complete rather than just begun.
    /// </summary>
    public float Progress => IsBuilding ? buildJob!.Progress : 1f;

    public float RemainingTime => IsBuilding ? buildJob!.RemainingDuration : 0f;

    public int SpeedLevel => buildJob?.SpeedLevel ?? 0;

    public virtual void Initialize()
    {
    }

    /// <summary>
    /// Returns the borrowed view only; the job is neither finished nor cleared here.
    /// </summary>
    public virtual void Dispose() => DespawnView();

    public void DespawnView()
    {
        if (view == null)
        {
            return;
        }

        _viewsPool.Despawn(view);
        view = null;
    }

    public void Tick(float deltaTime) => buildJob?.Tick(deltaTime);

    public void LevelUp()
    {
        // The duration belongs to the level being built, so a zone at level 0 uses the first table
        // entry. A missing or empty table gives 0 and the level is granted at once.
        var duration = zone.Model.GetBuildDuration(zone.Model.level + 1);
        if (duration > 0f)
        {
            buildJob = new BuildJobController(_settings.BuildSpeedFactors, duration, this, null, _log);
            // The field is set before the job starts because OnBuildJobStarted reads the remaining
            // time and speed from it.
            buildJob.StartJob();
        }
        else
        {
            OnBuildJobFinished();
        }
    }

    /// <summary>One level more at once, past the template's maximum if asked: no build job and no listener.</summary>
    public void LevelUpInstantly()
    {
        zone.Model.level += 1;
        zone.baseView?.ShowLevel(zone.Model.level);
        zone.Slots.RefreshSlots();
    }

    public void FinishBuildingProcess() => buildJob?.FinishJob();

    public void SpeedUp() => buildJob?.SpeedUp();

    public void SpeedDown() => buildJob?.SpeedDown();

    /// <summary>
    /// Resumes a build that was running when the game saved. The saved elapsed time counts against the
    /// template's present duration. The game heard of this build's start when it began, so the restart
    /// here is not announced again.
    /// </summary>
    public void Load(BuildJobSaveModel? record)
    {
        // Only a record with time left restarts a build: 4 elapsed of 10 does, 10 of 10 does not.
        if (record == null || record.duration <= record.timeElapsed)
        {
            return;
        }

        _loading = true;
        try
        {
            LevelUp();
            // If the template's duration is now 0, LevelUp has already finished the build and left
            // no job, so the record is not applied.
            buildJob?.Load(record);
        }
        finally
        {
            // Cleared even when the restart throws, or later builds would start unannounced.
            _loading = false;
        }
    }

    public BuildJobSaveModel? Save() => buildJob?.Save();

    /// <summary>Whether <paramref name="record"/> reads as <see cref="Save"/> would make it now.</summary>
    public bool ReadsAs(BuildJobSaveModel? record) => buildJob is { } job ? record is not null && job.ReadsAs(record) : record is null;

    public virtual void OnBuildJobStarted()
    {
        // A view still held from an earlier build is bound again instead of spawning a second one.
        view ??= _viewsPool.Spawn();
        view.BindTo(zone);
        view.ShowProgress(0f);
        view.ShowRemainingTime(buildJob?.RemainingDuration ?? 0f);
        view.ShowSpeed(buildJob?.SpeedLevel ?? 0);
        // Parking zones keep their present look here, though the progress view is still shown
        // data.
        if (zone.Model.template.zoneType != ParkingZoneType)
        {
            zone.baseView?.ShowBuilding();
        }

        if (!_loading)
        {
            _listener?.OnZoneBuildStarted(zone);
        }
    }

    public virtual void OnBuildJobUpdated(float progress)
    {
        if (view != null && buildJob != null)
        {
            view.ShowProgress(buildJob.Progress);
            view.ShowRemainingTime(buildJob.RemainingDuration);
        }

        zone.baseView?.ShowBuildingProgress(progress);
    }

    public virtual void OnBuildJobSpeedChanged(int level) => view?.ShowSpeed(level);

    public virtual void OnBuildJobFinished()
    {
        // The job is cleared and the level raised before the view is refreshed, because
        // ShowViewCurrentLevel reads both to choose between the building look and the finished
        // level. The listener comes last and so sees the final state.
        buildJob = null;
        // Capped at the template's maximum: with a maximum of 3, level 2 becomes 3 and level 3
        // stays 3.
        zone.Model.level = Math.Min(zone.Model.level + 1, zone.Model.template.maxLevel);
        DespawnView();
        zone.ShowViewCurrentLevel();
        _listener?.OnZoneBuildFinished(zone);
    }
}
