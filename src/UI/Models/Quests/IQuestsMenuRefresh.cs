namespace Cafe.UI.Models.Quests;

/// <summary>The quests menu as the quest commands refresh it.</summary>
public interface IQuestsMenuRefresh
{
    void TryRefresh();
}
