/*
 * Builds the quest groups that the data service lists and passes saves and refreshes on to them.
 * Initialize has to run first, since until then the dictionary is empty and lookups give null.
 */
namespace Cafe.Modules.Quests;

public sealed class QuestOperator(IQuestPersistentService persistence, IQuestDataService dataService, Func<QuestGroupController> createGroup) : IQuestOperator
{
    private readonly Dictionary<string, QuestGroupController> groups = new(StringComparer.Ordinal);
    private List<string>? groupIds;

    public void Initialize(IReadOnlyList<string>? ids)
    {
        // The ids are copied, so later changes to the caller's list have no effect; null lets
        // every listed group through, while an empty list lets none.
        groupIds = ids is null ? null : [.. ids];
        groups.Clear();
        foreach (var id in dataService.GetQuestGroupList())
        {
            if (groupIds is not null && !groupIds.Contains(id))
            {
                continue;
            }

            // The dictionary was just cleared, so a hit means the data service listed the same id
            // twice.
            if (groups.TryGetValue(id, out var existing))
            {
                existing.SyncWithServer();
                continue;
            }

            var group = createGroup();
            groups[id] = group;
            group.Initialize(id);
        }
    }

    public void Save()
    {
        persistence.StartSave();
        foreach (var group in groups.Values)
        {
            group.Save();
        }

        persistence.EndSave();
    }

    public void RefreshAllGroups()
    {
        foreach (var group in groups.Values)
        {
            group.Refresh();
        }
    }

    public void RefreshById(string groupId) => groups.GetValueOrDefault(groupId)?.Refresh();

    public QuestGroupController? GetQuestGroup(string groupId) => groups.GetValueOrDefault(groupId);
}
