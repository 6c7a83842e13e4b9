/*
 * Lets quest tests drive a QuestSystem by filling dictionaries and reading what was recorded. The
 * object registers itself as data source, store, event listener and claim call, so what the system
 * asks or reports ends up here. The constructor only resolves System; a test adds its quests first
 * and then calls Initialize itself. Events keeps notifications and save markers in the order they
 * arrive.
 */
using Autofac;
using Cafe.Engine.Logging;
using Cafe.Modules.Quests;
using Cafe.Modules.Statistics;
using Cafe.Modules.Tests.Fakes;
using Cafe.Modules.Tests.Statistics;

namespace Cafe.Modules.Tests.Quests;

/// <summary>
/// The quest framework as the container builds it, over server data held here, real statistics, an
/// in-memory quest store and a claim call the test answers.
/// </summary>
public sealed class TestQuests : IQuestDataService, IQuestPersistentService, IQuestEventListener, IQuestClaimCall
{
    /// <summary>
    /// Oldest claim first; AnswerClaim takes them from the front.
    /// </summary>
    private readonly List<(Action<object?> Ok, Action<int> Error)> pendingClaims = [];

    public TestQuests()
    {
        var builder = new ContainerBuilder();
        new QuestsInstaller().Install(builder);
        // These registrations follow the installer's because Autofac resolves a service to its
        // last registration, so the test's instances win over earlier ones.
        builder.RegisterInstance(Statistics.System).As<IStatisticsSystem>();
        builder.RegisterInstance(this).As<IQuestDataService>().As<IQuestPersistentService>().As<IQuestEventListener>().As<IQuestClaimCall>();
        builder.RegisterInstance(Log).As<ILog>();
        System = builder.Build().Resolve<QuestSystem>();
    }

    public RecordingLog Log { get; } = new();

    public TestStatistics Statistics { get; } = new();

    public QuestSystem System { get; }

    public Dictionary<string, QuestStaticModel> Definitions { get; } = [];

    public Dictionary<string, QuestDynamicModel> ServerQuests { get; } = [];

    public Dictionary<string, QuestGroupDynamicModel> Groups { get; } = [];

    public Dictionary<string, QuestDynamicModel> Stored { get; } = [];

    public List<string> Events { get; } = [];

    public int ClaimCalls { get; private set; }

    /// <summary>
    /// Definitions are stored under the definition's own id, not the quest's, so two quests may
    /// share one, and a reused id replaces the earlier definition. A known group is extended, a new
    /// one is created.
    /// </summary>
    public void AddQuest(string groupId, string questId, QuestStaticModel definition)
    {
        Definitions[definition.id] = definition;
        ServerQuests[questId] = new QuestDynamicModel { id = questId, template_id = definition.id };
        if (!Groups.TryGetValue(groupId, out var group))
        {
            group = new QuestGroupDynamicModel { id = groupId, template_id = "T_" + groupId };
            Groups[groupId] = group;
        }

        group.quests = [.. group.quests, questId];
    }

    /// <summary>
    /// The four lists run in parallel: entry i of each describes goal i. ("QUEST", "S", 10) puts
    /// QUEST in goal_context, S in goal_parameter and 10 in goal_value.
    /// </summary>
    public static QuestStaticModel Goals(string id, params (string Context, string Statistic, int Target)[] goals) => new()
    {
        id = id,
        goal_check = [.. goals.Select(_ => GoalStatisticChecker.ID)],
        goal_context = [.. goals.Select(g => g.Context)],
        goal_parameter = [.. goals.Select(g => g.Statistic)],
        goal_value = [.. goals.Select(g => g.Target)],
    };

    /// <summary>
    /// Works only after Initialize has built the group; a missing group throws.
    /// </summary>
    public QuestController Quest(string groupId, string questId) => System.GetQuestGroup(groupId)!.Quests[questId];

    public void AnswerClaim(bool ok, object? prize = null)
    {
        // Throws when no claim is waiting. The entry is removed before its callback runs, so a
        // claim made inside the callback queues up normally.
        var (success, error) = pendingClaims[0];
        pendingClaims.RemoveAt(0);
        if (ok)
        {
            success(prize);
        }
        else
        {
            error(5);
        }
    }

    public QuestStaticModel? GetQuestDefinition(string definitionId) => Definitions.GetValueOrDefault(definitionId);

    public QuestDynamicModel? GetQuestServerModel(string questId) => ServerQuests.GetValueOrDefault(questId);

    /// <summary>
    /// A new list on each call, so changing it does not touch Groups.
    /// </summary>
    public List<string> GetQuestGroupList() => [.. Groups.Keys];

    public QuestGroupDynamicModel? GetQuestGroupServerModel(string groupId) => Groups.GetValueOrDefault(groupId);

    public void StartSave() => Events.Add("start save");

    public void EndSave() => Events.Add("end save");

    public QuestDynamicModel? LoadQuest(string questId) => Stored.GetValueOrDefault(questId);

    /// <summary>
    /// Keeps the reference, not a copy, so later changes to the same object show in Stored as well.
    /// </summary>
    public void SaveQuest(string questId, QuestDynamicModel state) => Stored[questId] = state;

    public void OnQuestComplete(QuestController quest) => Events.Add("complete " + quest.Model!.id);

    public void OnQuestGoalCompleted(QuestController quest, int goalIndex) => Events.Add("goal " + quest.Model!.id + " " + goalIndex);

    public void OnQuestValueChanged(QuestController quest) => Events.Add("changed " + quest.Model!.id);

    public void Claim(string questGroupId, string questId, Action<object?> onSuccess, Action<int> onError)
    {
        // Counted on arrival, so claims still waiting for an answer are included.
        ClaimCalls++;
        pendingClaims.Add((onSuccess, onError));
    }
}
