/*
 * Measures a quest's goals on the device. Init creates a checker for each goal_check entry and
 * prefers the locally stored state to the one passed in. GetActualAmount then feeds the base
 * class's refresh from those checkers. ShowQuestToPlayer fixes the start amounts of goals that
 * count only from the showing, and Save writes the state under the quest's id.
 */
using Cafe.Engine.Logging;

namespace Cafe.Modules.Quests;

/// <summary>A quest measured on the device through its goal checkers.</summary>
public sealed class QuestControllerLocal(
    IQuestDataService dataService,
    IQuestPersistentService persistentService,
    IGoalCheckerFactory checkers,
    QuestShownList shownList,
    ILog log,
    IQuestEventListener? listener = null) : QuestController(dataService, persistentService, listener)
{
    /// <summary>
    /// Indexed by goal; a null slot is a checker that couldn't be created, and its goal reads 0.
    /// </summary>
    private IGoalChecker?[] goalCheckers = [];

    public override void Init()
    {
        var definition = Definition!;
        if (definition.resolved_at_server || Model is null)
        {
            return;
        }

        goalCheckers = new IGoalChecker?[definition.goal_check.Length];
        for (var i = 0; i < goalCheckers.Length; i++)
        {
            var checkerId = definition.goal_check[i];
            try
            {
                // A failure is caught per goal, so one unknown checker id is logged and leaves the
                // quest's other goals working.
                goalCheckers[i] = checkers.Create(checkerId);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                log.Error(TAG, "QuestController GoalChecker " + checkerId + " can't be initialized (not found?), in quest " + definition.id + " Exception " + e.Message);
            }
        }

        var stored = PersistentService.LoadQuest(Model.id);
        if (stored is not null)
        {
            // The stored state replaces the given one whole, completed flag and start amounts
            // included.
            Model = stored;
        }
        else
        {
            for (var i = 0; i < Model.GoalStartAmount.Count; i++)
            {
                // With nothing stored, the given start amounts are dropped, so each "QUEST" goal
                // counts as not started until the quest is shown.
                Model.GoalStartAmount[i] = 0;
            }
        }
    }

    public override float GetActualAmount(int goalIndex)
    {
        var definition = Definition!;
        // Also covers arrays shorter than the goal count: a goal without a checker or parameter
        // reads 0 and doesn't throw.
        if (goalIndex >= goalCheckers.Length || goalCheckers[goalIndex] is not { } checker || goalIndex >= definition.goal_parameter.Length)
        {
            return 0f;
        }

        return checker.GetActualValue(definition.goal_parameter[goalIndex]);
    }

    /// <summary>The first showing in a run sets the start of every "QUEST" goal not started yet.</summary>
    public void ShowQuestToPlayer()
    {
        if (Model is null || Definition is null || !shownList.MarkShown(Model.id))
        {
            return;
        }

        EnsureGoalArrays();
        for (var i = 0; i < GoalCount; i++)
        {
            // A goal without a context entry counts as "GLOBAL" and keeps its start amount.
            var context = i < Definition.goal_context.Length ? Definition.goal_context[i] : SCOPE_GLOBAL;
            // A start below 1 means not started. If the statistic stands at 40 when shown, 40
            // becomes the start, and a target of 10 is met at 50.
            if (Model.GoalStartAmount[i] < 1 && string.Equals(context, SCOPE_QUEST, StringComparison.Ordinal))
            {
                Model.GoalStartAmount[i] = (int)GetActualAmount(i);
            }
        }

        Save();
        // The new start shifts the measured value, so progress and text are worked out again.
        RefreshProgressAll();
    }

    public override void Save()
    {
        if (Model is not null)
        {
            PersistentService.SaveQuest(Model.id, Model);
        }
    }
}
