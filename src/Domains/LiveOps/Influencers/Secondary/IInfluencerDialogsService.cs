namespace Cafe.Domains.LiveOps.Influencers.Secondary;

/// <summary>What the influencers need of the script engine: run a dialog script by path, then a step.</summary>
public interface IInfluencerDialogsService
{
    void RunDialog(string path, Action onFinished);
}
