namespace Cafe.Game.Ports.LiveOps;

/// <summary>The influencers as other domains see them.</summary>
public interface IInfluencersSystem
{
    bool IsCompleted(string influencerId);
}
