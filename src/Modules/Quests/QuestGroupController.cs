/*
 * Runs the quests of one group, with a controller for each quest id. Initialize and SyncWithServer
 * both read the group's record and pass it to CreateQuests, which syncs known quests and builds
 * the missing ones. Refresh and Save go to every controller. A claim saves the group, asks the
 * server and, on success, drops the quest and syncs again before the caller hears of it.
 */
using Cafe.Engine.Logging;

namespace Cafe.Modules.Quests;

public sealed class QuestGroupController(IQuestDataService dataService, IQuestControllerFactory controllers, IQuestClaimCall claimCall, ILog log)
{
    private readonly Dictionary<string, QuestController> quests = new(StringComparer.Ordinal);
    /// <summary>
    /// Ids whose claim awaits its reply; both reply callbacks remove theirs, so a failed claim can
    /// be tried again.
    /// </summary>
    private readonly HashSet<string> claimsInFlight = new(StringComparer.Ordinal);
    private string groupId = "";

    public QuestGroupDynamicModel? Model { get; private set; }

    public string StaticId => Model?.template_id ?? "";

    /// <summary>
    /// The server's order, which can hold ids without a controller: of three ids, one lacking a
    /// definition, QuestsOrder has 3 and TotalQuests is 2.
    /// </summary>
    public string[] QuestsOrder => Model?.quests ?? [];

    public int TotalQuests => quests.Count;

    public IReadOnlyDictionary<string, QuestController> Quests => quests;

    public void Initialize(string id)
    {
        // Kept apart from Model, so a later sync can still ask for the group when this lookup
        // finds nothing.
        groupId = id;
        quests.Clear();
        Model = dataService.GetQuestGroupServerModel(id);
        if (Model is null)
        {
            log.Error(QuestController.TAG, "Unable to find " + id + " in server data. Ignoring.");
            return;
        }

        CreateQuests();
    }

    public void SyncWithServer()
    {
        Model = dataService.GetQuestGroupServerModel(groupId);
        if (Model is null)
        {
            log.Error(QuestController.TAG, "Unable to find " + groupId + " in server data. Ignoring.");
            return;
        }

        CreateQuests();
    }

    public void Refresh()
    {
        foreach (var quest in quests.Values)
        {
            quest.RefreshProgressAll();
        }
    }

    public void Save()
    {
        foreach (var quest in quests.Values)
        {
            quest.Save();
        }
    }

    public void Claim(string questId, Action<QuestController?> onClaimed) =>
        ClaimWithRewards(questId, (quest, _) => onClaimed(quest));

    /// <summary>A second claim of a quest whose claim is still in flight is ignored: it would ask the server twice.</summary>
    public void ClaimWithRewards(string questId, Action<QuestController?, object?> onClaimed)
    {
        ArgumentNullException.ThrowIfNull(onClaimed);
        // An unknown quest or missing group answers at once with nulls, the same answer as a
        // failed claim.
        if (Model is null || !quests.TryGetValue(questId, out var quest) || quest.Model is null)
        {
            onClaimed(null, null);
            return;
        }

        if (!claimsInFlight.Add(questId))
        {
            log.Warning(QuestController.TAG, "A claim of quest " + questId + " is already in flight. Ignoring.");
            // The callback of this second call isn't run; only the first caller gets the answer.
            return;
        }

        // Progress is saved before the request goes out, while the claimed quest is still among
        // the controllers.
        Save();
        claimCall.Claim(
            Model.id,
            quest.Model.id,
            prize =>
            {
                claimsInFlight.Remove(questId);
                // Must precede the sync: CreateQuests only adds or updates, so the claimed
                // controller would otherwise stay. If the group still lists the id, the sync
                // builds a new controller for it.
                quests.Remove(questId);
                SyncWithServer();
                // Runs after the sync, so the caller sees the updated group, yet receives the
                // claimed controller that has left it.
                onClaimed(quest, prize);
            },
            _ =>
            {
                claimsInFlight.Remove(questId);
                onClaimed(null, null);
            });
    }

    private void CreateQuests()
    {
        foreach (var questId in Model!.quests ?? [])
        {
            if (quests.TryGetValue(questId, out var existing))
            {
                // A known quest keeps its controller, and with it the previous values and the
                // record of what was announced.
                existing.SyncWithServer();
                continue;
            }

            var state = dataService.GetQuestServerModel(questId);
            if (state is null)
            {
                log.Error(QuestController.TAG, "Unable to find quest " + questId + " defined in quest group " + groupId + ". Ignoring");
                // A quest with missing data is logged and skipped, so the rest of the group still
                // loads; the next sync tries it again.
                continue;
            }

            var definition = dataService.GetQuestDefinition(state.template_id);
            if (definition is null)
            {
                log.Error(QuestController.TAG, "Unable to create quest " + questId + ". No static model with id " + state.template_id + " found.");
                continue;
            }

            var controller = controllers.Create(definition.resolved_at_server ? QuestController.SERVER : QuestController.LOCAL);
            controller.Initialize(state, definition);
            // Gives the quest current progress before it joins the group; the listener may hear of
            // goals already met during this call.
            controller.RefreshProgressAll();
            quests[questId] = controller;
        }
    }
}
