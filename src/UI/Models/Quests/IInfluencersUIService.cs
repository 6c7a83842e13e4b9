namespace Cafe.UI.Models.Quests;

/// <summary>The quests menu's influencer commands: invite the current one, and which one the menu opens on.</summary>
public interface IInfluencersUIService
{
    void OnInfluencerInvited();

    string GetExpectedInfluencerID(out eQuestsMenuShowState showState);
}
