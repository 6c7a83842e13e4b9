namespace Cafe.Modules.Quests;

/// <summary>A quest's live state as the server and the local save keep it.</summary>
public class QuestDynamicModel
{
    public string id = "";

    public string template_id = "";

    public float[] progress = [];

    public string[] visual_progress = [];

    public List<int> GoalStartAmount = [];

    public bool is_completed;
}
