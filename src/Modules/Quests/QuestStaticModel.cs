namespace Cafe.Modules.Quests;

/// <summary>A quest definition of the shared game data: one entry per goal in each array.</summary>
public class QuestStaticModel
{
    public string id = "";

    public bool resolved_at_server;

    public string[] goal_check = [];

    public string[] goal_context = [];

    public string[] goal_parameter = [];

    public int[] goal_value = [];
}
