namespace Cafe.Modules.Quests;

public interface IQuestControllerFactory
{
    /// <summary>A new controller of the kind "LOCAL" or "SERVER".</summary>
    QuestController Create(string controllerId);
}
