/*
 * Holds one quest's state and definition and turns raw goal amounts into progress, display text
 * and completion. Initialize must come first; until then the refresh methods do nothing.
 * RefreshProgressAll runs RefreshProgress for each goal, which reads GetActualAmount from the
 * subclass, and the listener hears of changes along the way. Subclasses may replace Model, so
 * EnsureGoalArrays fits its arrays to the definition before goals are indexed.
 */
using System.Globalization;

namespace Cafe.Modules.Quests;

/// <summary>
/// One quest. Each goal keeps its own previous value, so that in a quest of several goals a goal's
/// change is measured against itself and not against the goal refreshed before it.
/// </summary>
public abstract class QuestController
{
    public const string SCOPE_QUEST = "QUEST";
    public const string SCOPE_GLOBAL = "GLOBAL";
    public const string LOCAL = "LOCAL";
    public const string SERVER = "SERVER";
    public const string TAG = "#Quests#";

    /// <summary>
    /// One entry per goal; null means the goal hasn't been read yet, so its first reading isn't
    /// reported as a change.
    /// </summary>
    private float?[] previousValues = [];

    protected QuestController(IQuestDataService dataService, IQuestPersistentService persistentService, IQuestEventListener? listener)
    {
        DataService = dataService;
        PersistentService = persistentService;
        Listener = listener;
    }

    /// <summary>
    /// Subclasses swap in a whole new object, so a reference taken earlier can go stale.
    /// </summary>
    public QuestDynamicModel? Model { get; protected set; }

    public QuestStaticModel? Definition { get; private set; }

    public bool IsCompleted => Model?.is_completed ?? false;

    /// <summary>
    /// The length of goal_value decides the number of goals, and the state's arrays are fitted to
    /// it.
    /// </summary>
    public int GoalCount => Definition?.goal_value.Length ?? 0;

    protected IQuestDataService DataService { get; }

    protected IQuestPersistentService PersistentService { get; }

    protected IQuestEventListener? Listener { get; }

    public virtual void Save()
    {
    }

    public virtual void SyncWithServer()
    {
    }

    public virtual float GetActualAmount(int goalIndex) => 0f;

    public virtual void Init()
    {
    }

    public void Initialize(QuestDynamicModel state, QuestStaticModel definition)
    {
        Model = state ?? throw new ArgumentNullException(nameof(state));
        Definition = definition ?? throw new ArgumentNullException(nameof(definition));
        Init();
        // Runs after Init because Init may replace Model with a stored state whose arrays have
        // other lengths.
        EnsureGoalArrays();
    }

    public void RefreshProgressAll()
    {
        if (Model is null || Definition is null)
        {
            return;
        }

        EnsureGoalArrays();
        var allComplete = true;
        for (var i = 0; i < GoalCount; i++)
        {
            // The loop goes on after an unmet goal, since each goal's progress and text must be
            // brought up to date.
            if (!RefreshProgress(i))
            {
                allComplete = false;
            }
        }

        if (!allComplete)
        {
            // Completion can be taken back: when a goal's value drops below its target, the flag
            // clears, and meeting all goals again reports completion again.
            Model.is_completed = false;
        }
        else if (!Model.is_completed)
        {
            Model.is_completed = true;
            Listener?.OnQuestComplete(this);
        }
    }

    public bool RefreshProgress(int goalIndex)
    {
        if (Model is null || Definition is null)
        {
            return false;
        }

        if (Definition.resolved_at_server)
        {
            // The device doesn't measure such a quest. Each goal answers with the server's flag,
            // so a refresh over its goals leaves that flag as it was.
            return Model.is_completed;
        }

        EnsureGoalArrays();
        var target = (float)Definition.goal_value[goalIndex];
        // Progress counts from the goal's start amount: with a start of 3, an actual amount of 8
        // and a target of 10, value is 5, progress 0.5 and the text "5/10".
        var value = GetActualAmount(goalIndex) - Model.GoalStartAmount[goalIndex];
        // Compares the unclamped value, so a statistic still moving beyond its target is reported
        // although progress stays at 1.
        var changed = previousValues[goalIndex].HasValue && previousValues[goalIndex] != value;
        previousValues[goalIndex] = value;

        // A goal of 0 is met at once; a statistic that fell below its start shows as no progress.
        var shown = Math.Clamp(value, 0f, Math.Max(target, 0f));
        // Read before the overwrite, so that a goal is announced only when it crosses from below 1
        // to 1, not at each refresh while it stays met.
        var old = Model.progress[goalIndex];
        Model.progress[goalIndex] = target <= 0f ? 1f : shown / target;
        Model.visual_progress[goalIndex] = VisualProgress(Model.visual_progress[goalIndex], shown, target);
        if (changed)
        {
            Listener?.OnQuestValueChanged(this);
        }

        if (Model.progress[goalIndex] >= 1f)
        {
            if (old < 1f)
            {
                Listener?.OnQuestGoalCompleted(this, goalIndex);
            }

            return true;
        }

        return false;
    }

    public QuestDynamicModel? GetDynamicModel() => Model;

    /// <summary>
    /// "shown/target", the text held when it already reads so: every statistic that moves refreshes every goal,
    /// and most goals' texts stay the same.
    /// </summary>
    private static string VisualProgress(string? current, float shown, float target)
    {
        // A float's text is at most 15 characters, so both always fit.
        Span<char> text = stackalloc char[64];
        // The invariant culture keeps the decimal point, so 2.5 of 10 reads "2.5/10" on any
        // device.
        var fits = shown.TryFormat(text, out var written, provider: CultureInfo.InvariantCulture);
        text[written++] = '/';
        fits &= target.TryFormat(text[written..], out var targetLength, provider: CultureInfo.InvariantCulture);
        text = text[..(written + targetLength)];
        return fits && current is not null && text.SequenceEqual(current) ? current : new string(text);
    }

    public QuestStaticModel? GetStaticModel() => Definition;

    /// <summary>Server data may carry shorter arrays than the definition has goals.</summary>
    protected void EnsureGoalArrays()
    {
        if (Model is null)
        {
            return;
        }

        var count = GoalCount;
        if (Model.progress is null || Model.progress.Length != count)
        {
            var progress = Model.progress ?? [];
            // Kept entries stay in place, new ones are 0 and surplus ones are cut: [0.5] fitted to
            // three goals becomes [0.5, 0, 0].
            Array.Resize(ref progress, count);
            Model.progress = progress;
        }

        if (Model.visual_progress is null || Model.visual_progress.Length != count)
        {
            var visual = Model.visual_progress ?? [];
            var oldLength = visual.Length;
            Array.Resize(ref visual, count);
            for (var i = oldLength; i < count; i++)
            {
                // Resize leaves null in new string slots; they become empty text.
                visual[i] = "";
            }

            Model.visual_progress = visual;
        }

        Model.GoalStartAmount ??= [];
        // This list only grows; surplus entries stay and are not read. An added 0 means the goal
        // counts from the statistic's full value.
        while (Model.GoalStartAmount.Count < count)
        {
            Model.GoalStartAmount.Add(0);
        }

        if (previousValues.Length != count)
        {
            Array.Resize(ref previousValues, count);
        }
    }
}
