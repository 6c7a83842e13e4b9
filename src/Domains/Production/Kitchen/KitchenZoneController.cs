using Cafe.Domains.Production.Common;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Engine.Logging;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>
/// The parent of the kitchen converters. Its one timed job is the booster: while it runs every converter
/// under it multiplies its speed by <see cref="BoosterMultiplier"/>.
/// </summary>
public class KitchenZoneController : CafeZoneController
{
    public const string AlreadyActiveLog = "#KITCHEN# could not activate booster because it's already active";

    private readonly ILog _log;

    public KitchenZoneController(CafeZoneModel model, CafeZoneControllerServices services, ILog log)
        : base(model, services)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public float BoosterMultiplier { get; private set; } = 1f;

    public bool HasActiveBooster => Job is { HasJob: true };

    public void ActivateBooster(float multiplier, float duration)
    {
        if (HasActiveBooster)
        {
            _log.Error(ProductionLog.TAG, AlreadyActiveLog);
            return;
        }

        if (Job == null)
        {
            return;
        }

        BoosterMultiplier = multiplier;
        var job = Job.CreateJob(new JobCreateInfo
        {
            Listener = this,
            Duration = duration,
            BindingPoint = CafeView?.TimedJobPoint,
            Type = CafeTimedJobTypes.BoostKitchen,
        });
        job.Start();
    }

    public override CafeZoneSaveModel GeneratePersistentModel() =>
        new KitchenZoneSaveModel { boosterMultiplier = HasActiveBooster ? BoosterMultiplier : 1f };

    /// <summary>
    /// A booster saved while running goes on after the load for its remaining time: dropping it would waste
    /// the reward the player watched a video for.
    /// </summary>
    protected override void LoadInternal(ZoneSaveModel record)
    {
        base.LoadInternal(record);
        if (record is not KitchenZoneSaveModel kitchen || kitchen.timedJob == null || Job == null || HasActiveBooster)
        {
            return;
        }

        BoosterMultiplier = float.IsFinite(kitchen.boosterMultiplier) && kitchen.boosterMultiplier > 0f ? kitchen.boosterMultiplier : 1f;
        Job.Load(kitchen.timedJob, new JobCreateInfo
        {
            Listener = this,
            Duration = kitchen.timedJob.duration,
            BindingPoint = CafeView?.TimedJobPoint,
            Type = CafeTimedJobTypes.BoostKitchen,
        });
    }

    public override void OnJobStarted(TimedJobController job)
    {
        base.OnJobStarted(job);
        if (job is CafeTimedJobController cafeJob && cafeJob.View is CafeBoostKitchenTimedJobView view)
        {
            view.SetData(BoosterMultiplier, cafeJob);
        }
    }

    public override void OnJobFinished(TimedJobController job)
    {
        base.OnJobFinished(job);
        BoosterMultiplier = 1f;
    }
}
