/*
 * Read-only list of completed influencer ids for the record popup.
 */
namespace Cafe.UI.Models.Quests;

public interface IQuestsRecordPopupUIModel
{
    List<string> CompletedInfluencersIDs { get; }
}
