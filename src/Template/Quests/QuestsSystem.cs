/*
 * Each successful call runs OnCallSuccess, which subscribes to the quest records' completed flags
 * and then, unless the settings disable it, registers quests and groups in their warehouses and
 * resolves their references. Goal checks go from CheckQuestCompletion through CheckGoal to
 * Measure, which reads resources, levels, items or statistics as they stand at that moment. Claim
 * removes the quest before the reply is known, and Restore reverses that on failure. Initialize
 * must run before any of the automatic updates happen, and Dispose ends the subscriptions. The id
 * list _ids is shared scratch space, so the order in which it is filled and read matters.
 */
using Cafe.Core.Messaging;
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Quests;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Time;
using Cafe.Server.Users;
using Cafe.Template.Buildings;
using Cafe.Template.Characters;
using Cafe.Template.Items;
using Cafe.Template.Statistics;

namespace Cafe.Template.Quests;

/// <summary>
/// Turns the server's quest records into live quests and groups after every successful call, measures goals against
/// the player's own state and claims rewards through the server. A claim grants nothing locally: the reply's player
/// carries the rewards, and a refused claim puts the quest back as it was.
/// </summary>
public sealed class QuestsSystem : IDisposable
{
    private const string LogTag = "#Quests#";

    private readonly IWarehouse<Quest> _quests;
    private readonly IWarehouse<QuestGroup> _groups;
    private readonly IWarehouse<Building> _buildings;
    private readonly IWarehouse<Character> _characters;
    private readonly IWarehouse<Item> _items;
    private readonly ServerTimeController _serverTime;
    private readonly UserController _user;
    private readonly IStatisticsProvider _statistics;
    private readonly CallFactory _calls;
    private readonly Quest.Factory _questFactory;
    private readonly QuestGroup.Factory _groupFactory;
    private readonly IGameStaticModel _staticData;
    private readonly IGameDynamicModel _dynamicData;
    private readonly GameSettings _settings;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly IAnalyticsProvider _analytics;
    private readonly ILog _log;
    /// <summary>
    /// Records are compared by reference, so a new record object under a known id gets a
    /// subscription of its own.
    /// </summary>
    private readonly HashSet<QuestDynamicModel> _subscribed = new(ReferenceEqualityComparer.Instance);
    private readonly List<IDisposable> _subscriptions = new();
    /// <summary>
    /// Refilled by Snapshot; it holds quest ids first and group ids later in the same rebuild.
    /// </summary>
    private readonly List<string> _ids = new();
    private bool _initialized;

    public QuestsSystem(
        QuestsWarehouse quests,
        QuestsGroupsWarehouse groups,
        IWarehouse<Building> buildings,
        IWarehouse<Character> characters,
        IWarehouse<Item> items,
        ServerTimeController serverTime,
        UserController user,
        IStatisticsProvider statistics,
        CallFactory calls,
        Quest.Factory questFactory,
        QuestGroup.Factory groupFactory,
        IGameStaticModel staticData,
        IGameDynamicModel dynamicData,
        GameSettings settings,
        IMessageBusGlobalSubscriber bus,
        IAnalyticsProvider analytics,
        ILog log)
    {
        _quests = quests;
        _groups = groups;
        _buildings = buildings;
        _characters = characters;
        _items = items;
        _serverTime = serverTime;
        _user = user;
        _statistics = statistics;
        _calls = calls;
        _questFactory = questFactory;
        _groupFactory = groupFactory;
        _staticData = staticData;
        _dynamicData = dynamicData;
        _settings = settings;
        _bus = bus;
        _analytics = analytics;
        _log = log;
    }

    public IWarehouse<Quest> Quests => _quests;

    public IWarehouse<QuestGroup> Groups => _groups;

    public void Initialize()
    {
        // A repeated call must not subscribe again, or each successful call would be handled
        // twice.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _bus.Subscribe<CallSuccessEvent>(OnCallSuccess);
    }

    /// <summary>
    /// Claims a quest that is available and complete: marks it claimed, takes it out locally and asks the server; the
    /// rewards arrive with the reply's player. A refused reply puts the quest back. False when nothing was sent.
    /// </summary>
    public bool Claim(QuestGroup group, Quest quest, Action<CallBase>? onOk, Action<CallBase>? onFail)
    {
        ArgumentNullException.ThrowIfNull(group);
        ArgumentNullException.ThrowIfNull(quest);
        // Availability includes the claimed flag, so a second claim is turned away while the first
        // still waits for its reply.
        if (!IsQuestAvailable(group, quest) || !IsQuestCompleted(quest))
        {
            _log.Write(LogLevel.Warning, LogTag, "Quest " + quest.Id + " of group " + group.Id + " cannot be claimed: it is not available or not complete");
            return false;
        }

        // The call is created before anything is changed, so a null here leaves the quest
        // untouched.
        if (_calls.Create<CallQuestsClaim>() is not { } call)
        {
            return false;
        }

        quest.Data.is_claimed.Value = true;
        call.QuestGroup = group.Id;
        call.QuestId = quest.Id;
        // On failure the quest is restored before onFail runs, so the caller's handler already
        // sees it back in its group.
        call.Call(
            ok =>
            {
                SendClaimAnalytics(quest);
                onOk?.Invoke(ok);
            },
            failed =>
            {
                Restore(group, quest);
                onFail?.Invoke(failed);
            });
        // Removal does not wait for the reply; the callbacks hold on to the quest and group, which
        // lets Restore put back the same instances.
        Delete(group, quest);
        return true;
    }

    public void Refresh(Action<CallBase>? onOk, Action<CallBase>? onFail)
    {
        if (_calls.Create<CallQuestsRefresh>() is { } call)
        {
            call.Call(onOk, onFail);
        }
    }

    /// <summary>
    /// For a quest resolved at the server only the record's flag counts. Otherwise all goals must
    /// pass, and the first failing one ends the check. The result is returned without setting the
    /// completed flag.
    /// </summary>
    public bool CheckQuestCompletion(Quest quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        if (quest.IsCheckedInServer)
        {
            return quest.IsCompleted;
        }

        for (var i = 0; i < quest.ChecksCount; i++)
        {
            var initial = quest.GetContext(i) == Quest.EContext.LOCAL ? quest.GetInitialValue(i) : 0;
            if (!CheckGoal(quest.GetCheckType(i), quest.GetParameter(i), initial, quest.GetTargetValue(i)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A quest passes by its flag or by its goals. A group with no quests in it passes, and ids
    /// that are not yet resolved into Quests are not considered.
    /// </summary>
    public bool CheckQuestsCompletion(QuestGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        foreach (var quest in group.Quests.Values)
        {
            if (!quest.IsCompleted && !CheckQuestCompletion(quest))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Groups outside their time window are skipped, so the answer is true when no group is
    /// available.
    /// </summary>
    public bool CheckQuestsCompletion()
    {
        foreach (var group in _groups)
        {
            if (IsGroupAvailable(group) && !CheckQuestsCompletion(group))
            {
                return false;
            }
        }

        return true;
    }

    public bool IsQuestCompleted(Quest quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        return quest.IsCompleted || CheckQuestCompletion(quest);
    }

    /// <summary>
    /// Both ends are inclusive: a group running from 100 to 200 is available at 100 and at 200, but
    /// not at 201.
    /// </summary>
    public bool IsGroupAvailable(QuestGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var now = _serverTime.GetServerTimestamp();
        return group.StartTime <= now && now <= group.EndTime;
    }

    /// <summary>
    /// The group's window must be open and the quest's own start reached; the quest itself has no
    /// end time here.
    /// </summary>
    public bool IsQuestAvailable(QuestGroup group, Quest quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        return IsGroupAvailable(group) && _serverTime.GetServerTimestamp() >= quest.StartTime && !quest.IsClaimed;
    }

    /// <summary>
    /// With a measure of 12 and a start of 5, a LOCAL goal shows 7 and other contexts show 12.
    /// CHECK_QUEST_COMPLETED has no measure, so it counts as 0 here.
    /// </summary>
    public int GetCurrentProgress(string goalType, Quest.EContext context, string parameter, int initialValue)
    {
        var measure = Measure(goalType, parameter);
        return context == Quest.EContext.LOCAL ? measure - initialValue : measure;
    }

    /// <summary>
    /// A new measured goal type must be added both here and in Measure: missing here it never
    /// passes, missing there it measures 0. The "none" that GetCheckType falls back to ends in the
    /// default case and fails.
    /// </summary>
    public bool CheckGoal(string goalType, string parameter, int initialValue, int targetValue)
    {
        switch (goalType)
        {
            case "CHECK_QUEST_COMPLETED":
                // Only the other quest's flag is read, not its goals, and a quest absent from the
                // warehouse counts as not completed.
                return _quests.Find(parameter) is { } other && other.IsCompleted;
            case "CHECK_RESOURCE_AMOUNT":
            case "CHECK_ARENA_LEVEL":
            case "CHECK_BUILDING_LEVEL":
            case "CHECK_RESOURCE_COLLECTION_AMOUNT":
            case "CHECK_PROGRESS_AMOUNT":
            case "CHECK_CHARACTER_LEVEL":
            case "CHECK_ITEM_QUANTITY":
            case "CHECK_STATISTIC":
                return CheckValue(initialValue, Measure(goalType, parameter), targetValue);
            default:
                return false;
        }
    }

    /// <summary>
    /// Widening to long before subtracting keeps a large amount less a negative start from wrapping
    /// round. With start 5, current 12 and target 10 the test is 7 &gt;= 5, which passes.
    /// </summary>
    public bool CheckValue(int initialValue, int currentValue, int targetValue) =>
        (long)currentValue - initialValue >= (long)targetValue - initialValue;

    public void Dispose()
    {
        if (_initialized)
        {
            _bus.UnSubscribe<CallSuccessEvent>(OnCallSuccess);
        }

        foreach (var subscription in _subscriptions)
        {
            subscription.Dispose();
        }

        _subscriptions.Clear();
        _subscribed.Clear();
    }

    /// <summary>From now on the record's completed flag, whenever it is or becomes set, is announced on the bus; once per record.</summary>
    public void InitSubscriptions(QuestDynamicModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        // Add returns false for a record already seen, which keeps repeated calls from announcing
        // one completion several times.
        if (!_subscribed.Add(record))
        {
            return;
        }

        // The subscription is kept until Dispose, even when the quest is claimed and removed, so a
        // record put back by Restore needs no new one.
        _subscriptions.Add(record.is_completed.Subscribe(completed =>
        {
            if (completed)
            {
                _bus.Notify(new EventQuestCompleted(record.id));
            }
        }));
    }

    /// <summary>
    /// Subscribing happens whether or not rebuilding is disabled. The quest ids taken here are also
    /// the ones RebuildWarehouses starts with.
    /// </summary>
    private void OnCallSuccess(CallSuccessEvent success)
    {
        Snapshot(_dynamicData.Quests);
        foreach (var id in _ids)
        {
            if (_dynamicData.GetQuest(id) is { } record)
            {
                InitSubscriptions(record);
            }
        }

        if (!_settings.DISABLE_REBUILD_WAREHOUSES_IN_QUESTS)
        {
            RebuildWarehouses();
        }
    }

    /// <summary>
    /// Expects _ids to hold the quest ids on entry. A record lacking its data or template is logged
    /// and skipped, and gets another try on the next rebuild.
    /// </summary>
    private void RebuildWarehouses()
    {
        foreach (var id in _ids)
        {
            if (_dynamicData.GetQuest(id) is not { } record)
            {
                _log.Write(LogLevel.Warning, LogTag, "No quest data found in game dynamic model with id " + id);
                continue;
            }

            if (_staticData.GetQuest(record.template_id) is not { } template)
            {
                _log.Write(LogLevel.Warning, LogTag, "No template with id " + record.template_id + " found for quest " + id);
                continue;
            }

            // A quest already registered stays as it is, so references held to it remain valid.
            if (_quests.Find(id) is null)
            {
                _quests.Register(id, _questFactory.Create(template, record));
            }
        }

        Snapshot(_dynamicData.QuestsGroups);
        foreach (var id in _ids)
        {
            if (_dynamicData.GetQuestGroup(id) is not { } record)
            {
                _log.Write(LogLevel.Warning, LogTag, "No quest group data found in game dynamic model with id " + id);
                continue;
            }

            if (_staticData.GetQuestGroup(record.template_id) is not { } template)
            {
                _log.Write(LogLevel.Warning, LogTag, "No template with id " + record.template_id + " found for quest group " + id);
                continue;
            }

            // The group instance is kept and takes over the record's new ids. Quests must be
            // cleared because resolving only adds, so a dropped id would otherwise linger;
            // registering again precedes the resolving below.
            if (_groups.Find(id) is { } existing)
            {
                existing.Data.quests = record.quests;
                existing.Quests.Clear();
                _groups.Unregister(id);
                _groups.Register(id, existing);
            }
            else
            {
                _groups.Register(id, _groupFactory.Create(template, record));
            }
        }

        // Quests come before groups, since a group finds its references among the quests.
        _quests.ResolveAllReferences();
        _groups.ResolveAllReferences();
    }

    /// <summary>
    /// Copying the ids lets the loops go on even if a handler changes the model's collection
    /// meanwhile.
    /// </summary>
    private void Snapshot(IReadOnlyCollection<string> ids)
    {
        _ids.Clear();
        _ids.AddRange(ids);
    }

    /// <summary>
    /// The quest leaves the group, the warehouse and the dynamic model. Were it left in the model,
    /// the next rebuild would find its id and register it again.
    /// </summary>
    private void Delete(QuestGroup group, Quest quest)
    {
        group.Quests.Remove(quest.Id);
        if (_quests.Find(quest.Id) is not null)
        {
            _quests.Unregister(quest.Id);
        }

        _dynamicData.RemoveQuest(quest.Id);
    }

    /// <summary>
    /// Undoes the claimed flag and all three removals made by Delete.
    /// </summary>
    private void Restore(QuestGroup group, Quest quest)
    {
        quest.Data.is_claimed.Value = false;
        _dynamicData.SetQuest(quest.Id, quest.Data);
        // A rebuild may have registered the id again before the refusal arrived, hence the check
        // before registering.
        if (_quests.Find(quest.Id) is null)
        {
            _quests.Register(quest.Id, quest);
        }

        group.Quests[quest.Id] = quest;
    }

    /// <summary>
    /// Sends one event for the claim and one per reward resource. A resource without a matching
    /// amount is reported with 0.
    /// </summary>
    private void SendClaimAnalytics(Quest quest)
    {
        _analytics.SendEvent(new DesignEvent(quest.Template.id, new Dictionary<string, string>(), ["Quests", "Claimed"]));
        for (var i = 0; i < quest.RewardsCount; i++)
        {
            _analytics.SendEvent(new ResourceEvent(EType.Addition, "Quest", quest.Template.id, quest.GetResourceRewardAmount(i), quest.GetResourceRewardId(i)));
        }
    }

    private int Measure(string goalType, string parameter)
    {
        switch (goalType)
        {
            case "CHECK_RESOURCE_AMOUNT":
                return _user.GetResourceAmount(parameter);
            case "CHECK_ARENA_LEVEL":
                return ArenaLevel(_user.GetElo());
            case "CHECK_BUILDING_LEVEL":
                return BuildingLevel(parameter);
            case "CHECK_RESOURCE_COLLECTION_AMOUNT":
                // Collected totals are kept as progress under a suffixed name: parameter "gold"
                // reads "gold_COLLECTED".
                return _dynamicData.GetProgressLevel(parameter + "_COLLECTED");
            case "CHECK_PROGRESS_AMOUNT":
                return _dynamicData.GetProgressLevel(parameter);
            case "CHECK_CHARACTER_LEVEL":
                return CharacterLevel(parameter);
            case "CHECK_ITEM_QUANTITY":
                return ItemQuantity(parameter);
            case "CHECK_STATISTIC":
                return _statistics.GetProgressValue(parameter, 0);
            default:
                return 0;
        }
    }

    /// <summary>
    /// The level is the arena's zero-based position in the list, with the lower bound inclusive and
    /// the upper exclusive. For ranges 0 to 100 and 100 to 200, a rating of 100 gives 1. A rating
    /// that fits no arena gives 0, the same as the first arena.
    /// </summary>
    private int ArenaLevel(int rating)
    {
        var index = 0;
        var level = 0;
        foreach (var id in _staticData.Arenas)
        {
            if (_staticData.GetArena(id) is { } arena && arena.min_elo <= rating && rating < arena.max_elo)
            {
                level = index;
            }

            // Ids without arena data still advance the index, so later arenas keep their
            // positions.
            index++;
        }

        return level;
    }

    /// <summary>
    /// Takes the highest level among buildings of this template. Levels count from 0, so one is
    /// added: a building at level 0 gives 1, and 0 means there is none.
    /// </summary>
    private int BuildingLevel(string templateId)
    {
        var best = 0;
        foreach (var building in _buildings)
        {
            if (building.TemplateId == templateId)
            {
                best = Math.Max(best, building.Level + 1);
            }
        }

        return best;
    }

    private int CharacterLevel(string templateId)
    {
        var best = 0;
        foreach (var character in _characters)
        {
            if (character.TemplateId == templateId)
            {
                // As with buildings, level 0 counts as 1, which leaves 0 for a character the
                // player lacks.
                best = Math.Max(best, character.Level + 1);
            }
        }

        return best;
    }

    /// <summary>
    /// Each matching warehouse entry counts as one, so three entries of the same template give 3.
    /// </summary>
    private int ItemQuantity(string templateId)
    {
        var count = 0;
        foreach (var item in _items)
        {
            if (item.TemplateId == templateId)
            {
                count++;
            }
        }

        return count;
    }
}
