namespace Cafe.Modules.Quests;

/// <summary>
/// The server's claim of a completed quest ("quest_group", "quest_id"); the reply's prize data
/// comes back on success. Exactly one callback runs, on the main thread.
/// </summary>
public interface IQuestClaimCall
{
    void Claim(string questGroupId, string questId, Action<object?> onSuccess, Action<int> onError);
}
