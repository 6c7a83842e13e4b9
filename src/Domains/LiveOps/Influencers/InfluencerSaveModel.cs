/*
 * Plain record of one influencer's progress, written and read by InfluencerController.
 */
namespace Cafe.Domains.LiveOps.Influencers;

public sealed class InfluencerSaveModel
{
    public string id = string.Empty;

    public bool hasAppeared;

    public bool completed;

    public bool hasTimeout;

    public float timeout;

    public List<string> claimedQuests = [];
}
