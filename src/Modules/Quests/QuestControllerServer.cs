/*
 * Follows a quest whose outcome the server decides. SyncWithServer fetches the latest state,
 * replaces Model and reports completion at most once after Init.
 */
namespace Cafe.Modules.Quests;

/// <summary>A quest that the server resolves; it mirrors the server's completed flag.</summary>
public sealed class QuestControllerServer(IQuestDataService dataService, IQuestPersistentService persistentService, IQuestEventListener? listener = null)
    : QuestController(dataService, persistentService, listener)
{
    private bool hasNotifiedCompleted;

    /// <summary>
    /// A quest already completed when set up counts as announced, so the listener isn't told again.
    /// </summary>
    public override void Init() => hasNotifiedCompleted = IsCompleted;

    public override void SyncWithServer()
    {
        if (Model is null)
        {
            return;
        }

        var state = DataService.GetQuestServerModel(Model.id);
        // Without a server state the last known one stays in use.
        if (state is null)
        {
            return;
        }

        Model = state;
        EnsureGoalArrays();
        if (Model.is_completed && !hasNotifiedCompleted)
        {
            hasNotifiedCompleted = true;
            Listener?.OnQuestComplete(this);
        }
    }
}
