namespace Cafe.UI.Models.Quests;

public interface IQuestGroupProgressUIModel
{
    float ProgressValue { get; }

    List<string> ActiveQuestsIds { get; }

    /// <summary>The quest ids of the active group in its order, without copying them; empty without a group.</summary>
    IReadOnlyList<string> ActiveQuestsOrder { get; }
}
