/*
 * Queues claims and lets the test answer them oldest first; a success also takes the quest out of
 * the shared quest data.
 */
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

/// <summary>Holds each claim until the test answers it, the way the server answers later.</summary>
public sealed class FakeQuestClaimCall(FakeQuestData data) : IQuestClaimCall
{
    private readonly List<(string Group, string Quest, Action<object?> Ok, Action<int> Fail)> pending = [];

    public int Sent { get; private set; }

    public void Claim(string questGroupId, string questId, Action<object?> onSuccess, Action<int> onError)
    {
        Sent++;
        pending.Add((questGroupId, questId, onSuccess, onError));
    }

    public void Succeed()
    {
        var (group, quest, ok, _) = pending[0];
        pending.RemoveAt(0);
        // The quest leaves its group before the callback runs, so code that reads the data again
        // from inside the callback no longer finds it.
        data.GroupQuests[group].Remove(quest);
        ok("prize");
    }

    public void Fail()
    {
        var (_, _, _, fail) = pending[0];
        pending.RemoveAt(0);
        fail(2);
    }
}
