/*
 * Stands in for a working operator so that QuestSystem needs no null checks. Save and the
 * refreshes change nothing and log an error, while Initialize and GetQuestGroup stay silent.
 * QuestSystem also starts with one, so the same message appears before its first Initialize.
 */
using Cafe.Engine.Logging;

namespace Cafe.Modules.Quests;

/// <summary>What answers once the quest system is disposed.</summary>
public sealed class QuestOperatorNull(ILog log) : IQuestOperator
{
    public const string OP_ERROR = "#Quests# Not an error really, but...trying to {0} a disposed QuestSystem. Nothing happens.";

    public void Initialize(IReadOnlyList<string>? groupIds)
    {
    }

    public void Save() => Report("save");

    public void RefreshAllGroups() => Report("refresh all groups on");

    public void RefreshById(string groupId) => Report("refresh one group on");

    public QuestGroupController? GetQuestGroup(string groupId) => null;

    private void Report(string what) =>
        log.Error(QuestController.TAG, string.Format(System.Globalization.CultureInfo.InvariantCulture, OP_ERROR, what));
}
