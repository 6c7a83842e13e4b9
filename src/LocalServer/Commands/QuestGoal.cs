namespace Cafe.LocalServer.Commands;

/// <summary>One goal of a quest definition: its checker, scope, parameter (a resource or chapter id) and target.</summary>
internal sealed record QuestGoal(string Check, string Context, string Parameter, int Target)
{
    /// <summary>The player's amount of the resource named by the parameter.</summary>
    public const string CheckResourceAmount = "CHECK_RESOURCE_AMOUNT";

    /// <summary>The level of the progress chapter named by the parameter.</summary>
    public const string CheckProgressAmount = "CHECK_PROGRESS_AMOUNT";

    /// <summary>Whether the server can measure this goal from what it keeps of the player.</summary>
    public bool IsMeasuredByServer => Check is CheckResourceAmount or CheckProgressAmount;
}
