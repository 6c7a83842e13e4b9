/*
 * Read-only menu state: panel shown, selected influencer and active quest group.
 */
namespace Cafe.UI.Models.Quests;

public interface IQuestsMenuUIModel
{
    eQuestsMenuShowState ShowState { get; }

    string SelectedInfluencerID { get; }

    string ActiveQuestGroupID { get; }
}
