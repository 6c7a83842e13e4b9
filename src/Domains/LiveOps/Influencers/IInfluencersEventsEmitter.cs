/*
 * Carries life-cycle steps from InfluencersSystem and InfluencerController to
 * InfluencersEventsEmitter, which reacts to them.
 */
namespace Cafe.Domains.LiveOps.Influencers;

public interface IInfluencersEventsEmitter
{
    /// <summary>
    /// Null means that nobody was found to pick for the current city.
    /// </summary>
    void OnInfluencerSet(InfluencerController? influencer);

    void OnInfluencerAppears(InfluencerController influencer);

    /// <summary>
    /// The receiver has to call Spawn on the influencer itself.
    /// </summary>
    void OnInfluencerInvited(InfluencerController influencer);

    void OnInfluencerSpawnedInWorld(InfluencerController influencer);

    void OnInfluencerDespawnedFromWorld(InfluencerController influencer);

    void OnInfluencerEnteredTimeout(InfluencerController influencer);

    void OnInfluencerExitedTimeout(InfluencerController influencer);

    void OnInfluencerCompleted(InfluencerController influencer);
}
