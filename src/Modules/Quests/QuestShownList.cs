namespace Cafe.Modules.Quests;

/// <summary>The quests already shown to the player in this run, shared by every local quest.</summary>
public sealed class QuestShownList
{
    private readonly HashSet<string> shown = new(StringComparer.Ordinal);

    public bool MarkShown(string questId) => shown.Add(questId);
}
