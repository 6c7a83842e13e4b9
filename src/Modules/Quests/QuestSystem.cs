/*
 * Forwards each call to a current operator, which is the null one before Initialize and after
 * Dispose.
 */
namespace Cafe.Modules.Quests;

public sealed class QuestSystem(Func<QuestOperator> createOperator, Func<QuestOperatorNull> createNullOperator)
{
    private IQuestOperator current = createNullOperator();

    public void Initialize(IReadOnlyList<string>? groupIds)
    {
        var op = createOperator();
        // The new operator becomes current before it initializes, so calls made back into this
        // system meanwhile reach it.
        current = op;
        op.Initialize(groupIds);
    }

    public void Dispose() => current = createNullOperator();

    public void Save() => current.Save();

    public void RefreshAllGroups() => current.RefreshAllGroups();

    public void RefreshById(string groupId) => current.RefreshById(groupId);

    public QuestGroupController? GetQuestGroup(string groupId) => current.GetQuestGroup(groupId);
}
