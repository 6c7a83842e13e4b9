using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Modules.Decks;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Clients.Offers;

/// <summary>
/// Every growing crop finished at once for a video, offered while a growing plot has half a minute or more left and
/// withdrawn as soon as none has. The plots are looked up once and kept until the offer is disposed of.
/// </summary>
internal sealed class InstantCropsVipController(IVipsEventsEmitter events, IVipsDataProvider data, ILog log, IDeckSystem decks, IZonesSystem zones)
    : BaseVipController(events, data, log), IInstantCropsVip
{
    public const string DelayDeck = "VIDEO_CROPS_DELAY";
    public const float MinimumSeconds = 30f;

    private List<PlotZoneController>? _plots;

    public override string Id => VipIds.INSTANT_CROPS_VIP_ID;

    public override bool ShouldDeactivatePrematurely => !AnyAffectedPlotWithTime();

    /// <summary>The plots whose crop is growing.</summary>
    public IEnumerable<PlotZoneController> AffectedPlots
    {
        get
        {
            foreach (var plot in Plots)
            {
                if (plot.PlotModel?.CropState == eCropState.GROWING)
                {
                    yield return plot;
                }
            }
        }
    }

    /// <summary>Growing plots with half a minute or more left.</summary>
    public IEnumerable<PlotZoneController> AffectedPlotsWithTime => AffectedPlots.Where(static p => p.Job is { } job && job.RemainingTime >= MinimumSeconds);

    private List<PlotZoneController> Plots => _plots ??= zones.Find<PlotZoneController>(static _ => true);

    protected override bool ShouldActivateInternal() => AnyAffectedPlotWithTime();

    protected override float DelayInternal() => VipDeckDelay.Draw(decks, DelayDeck);

    protected override void CalculateInternal()
    {
    }

    protected override void ClaimInternal()
    {
        // A copy: finishing a job moves its plot out of the growing state while the list is walked.
        foreach (var plot in AffectedPlots.ToList())
        {
            if (plot.Job is { HasJob: true } job)
            {
                job.FinishJob();
            }
        }
    }

    protected override void DisposeInternal() => _plots = null;

    // Asked every tick while the offer waits: a walk over the kept list, without an iterator.
    private bool AnyAffectedPlotWithTime()
    {
        var plots = Plots;
        for (var i = 0; i < plots.Count; i++)
        {
            var plot = plots[i];
            if (plot.PlotModel?.CropState == eCropState.GROWING && plot.Job is { } job && job.RemainingTime >= MinimumSeconds)
            {
                return true;
            }
        }

        return false;
    }
}
