/*
 * Joins a quest's static definition to the player's mutable record, so callers read goals, rewards
 * and progress from one object. The constructor copies the goal checks and parses the goal
 * contexts once, while the other properties read through to the definition or record on each
 * access. Indexed getters answer a fallback for a missing array or a bad index, which lets goal
 * arrays differ in length.
 */
using Cafe.Server.Template;

namespace Cafe.Template.Quests;

/// <summary>A player's quest over its definition: every indexed read is safe outside the definition's arrays.</summary>
public class Quest
{
    public Quest(QuestStaticModel template, QuestDynamicModel data)
    {
        Template = template ?? throw new ArgumentNullException(nameof(template));
        Data = data ?? throw new ArgumentNullException(nameof(data));
        // A definition without checks leaves an empty array, so ChecksCount is 0 and a loop over
        // the goals has nothing to fail.
        GoalCheck = template.goal_check is { } checks ? [.. checks] : [];
        var contexts = template.goal_context ?? [];
        GoalContext = new EContext[contexts.Length];
        for (var i = 0; i < contexts.Length; i++)
        {
            GoalContext[i] = ParseContext(contexts[i]);
        }
    }

    public enum EContext
    {
        NONE = 0,
        GLOBAL = 1,
        LOCAL = 2,
    }

    public QuestStaticModel Template { get; }

    public QuestDynamicModel Data { get; }

    public string[] GoalCheck { get; }

    public EContext[] GoalContext { get; }

    public string Id => Data.id;

    public long StartTime => Data.start_time;

    public bool IsCompleted => Data.is_completed.Value;

    public bool IsClaimed => Data.is_claimed.Value;

    public bool IsCheckedInServer => Template.resolved_at_server;

    public bool IsCheckedInClient => !Template.resolved_at_server;

    public int ChecksCount => GoalCheck.Length;

    public int RewardsCount => Template.reward_resource?.Length ?? 0;

    public string RewardGachaId => Template.reward_gacha ?? string.Empty;

    public string RewardChestId => Template.reward_chest ?? string.Empty;

    /// <summary>
    /// Both an empty id and the exact text "none" mean no gacha; the comparison is case-sensitive.
    /// </summary>
    public bool HasRewardGacha => !string.IsNullOrEmpty(RewardGachaId) && RewardGachaId != "none";

    public string DefinitionKey => Template.id + "_DEFINITION";

    public string GetCheckType(int index) => At(GoalCheck, index, "none");

    public string GetParameter(int index) => At(Template.goal_parameter, index, string.Empty);

    public int GetTargetValue(int index) => At(Template.goal_value, index, 0);

    public EContext GetContext(int index) => At(GoalContext, index, EContext.NONE);

    /// <summary>
    /// The starting amounts are bounded by Count, so the range test is written out here; a missing
    /// amount counts as 0.
    /// </summary>
    public int GetInitialValue(int index) =>
        Data.GoalStartAmount is { } start && index >= 0 && index < start.Count ? start[index] : 0;

    public string GetResourceRewardId(int index) => At(Template.reward_resource, index, "none");

    public int GetResourceRewardAmount(int index) => At(Template.reward_amount, index, 0);

    public float GetProgress(int index) => At(Data.progress, index, 0f);

    public string GetVisualProgress(int index) => At(Data.visual_progress, index, string.Empty);

    /// <summary>
    /// The caller owns the returned subscription and ends it by disposing it.
    /// </summary>
    public IDisposable SubscribeToCompletion(Action<bool> handler) => Data.is_completed.Subscribe(handler);

    public IDisposable SubscribeToClaimed(Action<bool> handler) => Data.is_claimed.Subscribe(handler);

    public override string ToString() => Id + "[" + Template.id + "]";

    /// <summary>The context name as written, else in upper case, else in lower case; anything else is no context.</summary>
    public static EContext ParseContext(string? text)
    {
        if (text is null)
        {
            return EContext.NONE;
        }

        // For example, "global" fails as written and then matches GLOBAL in upper case.
        if (TryNamed(text, out var context) || TryNamed(text.ToUpperInvariant(), out context) || TryNamed(text.ToLowerInvariant(), out context))
        {
            return context;
        }

        return EContext.NONE;
    }

    private static bool TryNamed(string name, out EContext context)
    {
        context = name switch
        {
            nameof(EContext.GLOBAL) => EContext.GLOBAL,
            nameof(EContext.LOCAL) => EContext.LOCAL,
            _ => EContext.NONE,
        };
        // A written NONE counts as found although its value equals that of an unknown name, so the
        // search stops there.
        return context != EContext.NONE || name == nameof(EContext.NONE);
    }

    /// <summary>
    /// With two values, index 1 gives the second, while index 2 or -1 gives the fallback.
    /// </summary>
    private static TValue At<TValue>(TValue[]? values, int index, TValue fallback) =>
        values is not null && index >= 0 && index < values.Length ? values[index] : fallback;

    public sealed class Factory
    {
        public Quest Create(QuestStaticModel template, QuestDynamicModel data) => new(template, data);
    }
}
