/*
 * Holds one influencer's fixed definition and its changing progress, shared by
 * InfluencerController, InfluencersSystem and the services.
 */
namespace Cafe.Domains.LiveOps.Influencers;

public sealed class InfluencerModel(InfluencerStaticModel staticModel)
{
    public InfluencerStaticModel StaticModel { get; } = staticModel;

    public eInfluencerState State { get; set; } = eInfluencerState.IDLE;

    public float Timeout { get; set; }

    /// <summary>
    /// Not part of the save record, so it is false again after a restart.
    /// </summary>
    public bool CompletedThisSession { get; set; }

    public bool HasAppeared { get; set; }

    public HashSet<string> ClaimedQuests { get; } = new(StringComparer.Ordinal);

    public bool IsCompleted => State == eInfluencerState.COMPLETED;

    public bool IsTimedOut => State == eInfluencerState.TIMED_OUT;
}
