/*
 * Forwards the questions of the leaving notices to research, zones and influencers. It caches
 * nothing, so each read asks those systems again.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Notices.Primary;
using Cafe.Domains.LiveOps.Notices.Secondary;

namespace Cafe.Domains.LiveOps.Notices;

internal sealed class CafeNoticeSources(IInvestigationsSystem research, IZoneBuildTimes zones, IInfluencersSystem influencers) : ICafeNoticeSources
{
    public bool AnyInfluencerCompletedThisSession => influencers.AnyInfluencerCompletedThisSession;

    public bool AllCityInfluencersCompleted => influencers.AreAllInfluencersForThisCafeteriaCompleted;

    /// <summary>
    /// Runs lazily: the investigations are read while the caller enumerates, so a failure among
    /// them surfaces in the caller's loop.
    /// </summary>
    public IEnumerable<float> GetResearchRemainingTimes()
    {
        foreach (var investigation in research.AllInvestigations)
        {
            if (investigation.IsInProgress)
            {
                yield return investigation.RemainingTime;
            }
        }
    }

    public IEnumerable<float> GetBuildRemainingTimes() => zones.GetBuildRemainingTimes();
}
