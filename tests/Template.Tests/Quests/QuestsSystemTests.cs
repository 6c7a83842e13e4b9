/*
 * Checks how QuestsSystem measures goals, claims quests and handles the server's answer.
 * StartAsync writes the group and its quest definitions into the static model, then refreshes, so
 * a test begins with quests that have both a definition and a record. A claim takes the quest away
 * locally at once, and the reply then either brings the rewards or puts the quest back. Tests
 * steer the client-measured quest through the SetStatistics they share with the system, and pump
 * frames with RunUntil to receive replies.
 */
using Autofac;
using Cafe.Core.Messaging;
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Quests;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Time;
using Cafe.Server.Users;
using Cafe.Template.Buildings;
using Cafe.Template.Installers;
using Cafe.Template.Quests;
using Cafe.Template.Statistics;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Quests;

/// <summary>
/// The quests system against the local server's quest file: group "starter_quests" holds "first_chapter" and
/// "coin_saver" (decided by the server) and "serve_customers" (20 of the statistic "customers_served", measured here).
/// </summary>
public class QuestsSystemTests
{
    private const string Group = "starter_quests";

    private static async Task<(TemplateGame Game, QuestsSystem Quests, SetStatistics Statistics)> StartAsync()
    {
        // Made before the game so that the container and the test hold the same object: a value
        // the test writes later is what the quests system reads at its next check.
        var statistics = new SetStatistics();
        var game = await TemplateGame.StartAsync(builder =>
        {
            builder.RegisterInstance(statistics).As<IStatisticsProvider>();
            new DIQuestsSystemInstaller().Install(builder);
        });
        var staticData = game.Resolve<IGameStaticModel>();
        var now = game.Resolve<ServerTimeController>().GetServerTimestamp();
        // The window runs from 60 before the server's current time to 3600 after it, so the group
        // is open while a test runs. The definitions go in before the refresh, because a Quest or
        // QuestGroup is built from a definition together with a record.
        staticData.SetQuestGroup(Group, new QuestGroupStaticModel { id = Group, start_date = now - 60, end_date = now + 3600, quests = ["first_chapter", "coin_saver", "serve_customers"] });
        staticData.SetQuest("first_chapter", Definition("first_chapter", true, "CHECK_PROGRESS_AMOUNT", "tutorial_first", 100000, "gems", 10));
        staticData.SetQuest("coin_saver", Definition("coin_saver", true, "CHECK_RESOURCE_AMOUNT", "coins", 1000, "gems", 5));
        staticData.SetQuest("serve_customers", Definition("serve_customers", false, "CHECK_STATISTIC", "customers_served", 20, "coins", 200));
        var quests = game.Resolve<QuestsSystem>();
        // The refresh is answered in a later frame, so the game is pumped here and tests can look
        // up groups and quests immediately.
        var refreshed = false;
        quests.Refresh(_ => refreshed = true, null);
        game.RunUntil("the quests are refreshed", () => refreshed);
        return (game, quests, statistics);
    }

    /// <summary>
    /// The goal arrays run in parallel: entry i of check, context, parameter and value together
    /// describe goal i, and the reward arrays pair up the same way. One entry in each gives a quest
    /// with one goal and one reward. GLOBAL makes the whole measured value count, not the growth
    /// since a starting value.
    /// </summary>
    private static QuestStaticModel Definition(string id, bool atServer, string check, string parameter, int target, string resource, int amount) => new()
    {
        id = id,
        resolved_at_server = atServer,
        goal_check = [check],
        goal_context = ["GLOBAL"],
        goal_parameter = [parameter],
        goal_value = [target],
        reward_resource = [resource],
        reward_amount = [amount],
    };

    [Fact]
    public async Task A_completed_quest_is_claimed_and_its_rewards_come_with_the_reply()
    {
        var (game, quests, statistics) = await StartAsync();
        await using var _ = game;
        var completed = new List<string>();
        game.Resolve<IMessageBusGlobalSubscriber>().Subscribe<EventQuestCompleted>(e => completed.Add(e.IdQuestCompleted));
        var group = quests.Groups.Find(Group)!;
        Assert.Equal(["first_chapter", "coin_saver", "serve_customers"], group.Quests.Keys);
        var quest = group.Quests["serve_customers"];
        var user = game.Resolve<UserController>();
        var coins = user.GetResourceAmount("coins");

        // 19 is one short of the target of 20, so the claim is turned down locally and no Claim
        // command is sent.
        statistics.Values["customers_served"] = 19;
        Assert.False(quests.Claim(group, quest, null, null));
        Assert.DoesNotContain(game.Web.Commands, command => command.Contains("Claim", StringComparison.Ordinal));

        statistics.Values["customers_served"] = 20;
        CallQuestsClaim? reply = null;
        Assert.True(quests.Claim(group, quest, call => reply = (CallQuestsClaim)call, null));
        // No frame has been pumped yet: the quest has already left the group and the dynamic
        // model, but the coins must wait for the reply. Granting them here as well would pay the
        // player twice.
        Assert.Equal(coins, user.GetResourceAmount("coins"));
        Assert.False(group.Quests.ContainsKey("serve_customers"));
        Assert.Null(game.Resolve<IGameDynamicModel>().GetQuest("serve_customers"));
        game.RunUntil("the claim is answered", () => reply is not null);

        Assert.Equal(coins + 200, user.GetResourceAmount("coins"));
        var prize = Assert.Single(reply!.questGachaReward.gacha);
        Assert.Equal(("RESOURCES", "coins", 200), (prize.type, prize.json, prize.value));
        // Both lists must be present even though this prize is a plain resource, so code that
        // walks them needs no null check.
        Assert.NotNull(prize.items_created);
        Assert.NotNull(prize.characters_created);
        // The reply must not bring the claimed quest back, neither into the warehouse nor into the
        // group, which is looked up afresh here.
        Assert.Null(quests.Quests.Find("serve_customers"));
        Assert.Equal(["first_chapter", "coin_saver"], quests.Groups.Find(Group)!.Quests.Keys);
        // Reaching the target and claiming posts no completion event for this client-measured
        // quest; the event belongs to the record's completed flag, as the next test shows.
        Assert.Empty(completed);
    }

    [Fact]
    public async Task A_claim_the_server_refuses_puts_the_quest_back_and_grants_nothing()
    {
        var (game, quests, _) = await StartAsync();
        await using var __ = game;
        var group = quests.Groups.Find(Group)!;
        var quest = group.Quests["coin_saver"];
        var user = game.Resolve<UserController>();
        var gems = user.GetResourceAmount("gems");
        // The record does not say the quest is complete, so the client refuses by itself; this
        // quest is decided by the server and is not measured here.
        Assert.False(quests.Claim(group, quest, null, null));

        // A stale record that says the quest is done, while the server measures otherwise.
        var completed = new List<string>();
        game.Resolve<IMessageBusGlobalSubscriber>().Subscribe<EventQuestCompleted>(e => completed.Add(e.IdQuestCompleted));
        quest.Data.is_completed.Value = true;
        // Setting the flag posts the event synchronously, with no frame pumped in between.
        Assert.Equal(["coin_saver"], completed);
        CallBase? failed = null;
        // The altered record now passes the client's check, so true means that the claim was sent,
        // not that it was granted. The refusal arrives later through the failure callback.
        Assert.True(quests.Claim(group, quest, null, call => failed = call));
        game.RunUntil("the claim is refused", () => failed is not null);

        Assert.Equal(ErrorCodes.QuestsNotComplete, failed!.errorCode);
        Assert.Equal(gems, user.GetResourceAmount("gems"));
        Assert.False(quest.IsClaimed);
        // The very same objects must return to the group, the warehouse and the dynamic model. A
        // rebuilt copy would leave code that still holds the old quest or its record watching
        // something no longer in use.
        Assert.Same(quest, group.Quests["coin_saver"]);
        Assert.Same(quest, quests.Quests.Find("coin_saver"));
        Assert.Same(quest.Data, game.Resolve<IGameDynamicModel>().GetQuest("coin_saver"));
    }

    [Fact]
    public async Task Goals_measure_the_players_own_state()
    {
        var (game, quests, statistics) = await StartAsync();
        await using var _ = game;
        var staticData = game.Resolve<IGameStaticModel>();
        var elo = game.Resolve<UserController>().GetElo();
        // The arenas are laid around the player's own elo, so the test holds whatever that value
        // is. The elo is both the maximum of "wood" and the minimum of "stone", and the expected
        // answer is "stone": a shared border counts towards the arena that starts there.
        staticData.SetArena("wood", new ArenaStaticModel { id = "wood", min_elo = elo - 100, max_elo = elo });
        staticData.SetArena("stone", new ArenaStaticModel { id = "stone", min_elo = elo, max_elo = elo + 100 });
        staticData.SetArena("gold", new ArenaStaticModel { id = "gold", min_elo = elo + 100, max_elo = elo + 200 });
        // Level 0 is chosen on purpose: an owned tower at level 0 measures as 1, while "castle",
        // which the player lacks, measures as 0. The two cases would look alike if the raw level
        // were returned.
        game.Resolve<IWarehouse<Building>>().Register("b1", new Building(new BuildingStaticModel { id = "tower" }, new BuildingDynamicModel { id = "b1", templateId = "tower", level = 0 }));

        statistics.Values["guests"] = 50;
        // A value of 50 meets a target of 50 and misses 51. The 40 is not subtracted here, since a
        // progress of 10 would miss both.
        Assert.True(quests.CheckGoal("CHECK_STATISTIC", "guests", 40, 50));
        // LOCAL counts from the starting value, 50 - 40 = 10, whereas GLOBAL ignores it and gives
        // 50.
        Assert.Equal(10, quests.GetCurrentProgress("CHECK_STATISTIC", Quest.EContext.LOCAL, "guests", 40));
        Assert.Equal(50, quests.GetCurrentProgress("CHECK_STATISTIC", Quest.EContext.GLOBAL, "guests", 40));
        Assert.False(quests.CheckGoal("CHECK_STATISTIC", "guests", 40, 51));
        Assert.Equal(1, quests.GetCurrentProgress("CHECK_BUILDING_LEVEL", Quest.EContext.GLOBAL, "tower", 0));
        Assert.Equal(0, quests.GetCurrentProgress("CHECK_BUILDING_LEVEL", Quest.EContext.GLOBAL, "castle", 0));
        // The arena's level is its position in the Arenas collection; the expected index is
        // computed because these three need not be its whole content.
        Assert.Equal(Array.IndexOf(staticData.Arenas.ToArray(), "stone"), quests.GetCurrentProgress("CHECK_ARENA_LEVEL", Quest.EContext.GLOBAL, string.Empty, 0));
        // An unknown check or quest must fail outright. Comparing a progress of 0 with a target of
        // 0 would otherwise count as reached.
        Assert.False(quests.CheckGoal("none", string.Empty, 0, 0));
        Assert.False(quests.CheckGoal("CHECK_QUEST_COMPLETED", "no_such_quest", 0, 0));

        var clientQuest = new Quest(
            new QuestStaticModel { id = "d", goal_check = ["none"], goal_context = ["global"], goal_parameter = [string.Empty], goal_value = [0] },
            new QuestDynamicModel { id = "d" });
        // A quest whose one goal has the check "none" must not come out as complete, even with a
        // target of 0.
        Assert.False(quests.CheckQuestCompletion(clientQuest));
        Assert.Equal(Quest.EContext.GLOBAL, clientQuest.GetContext(0));
        // Indexes outside the goal arrays, negative ones included, give neutral values instead of
        // throwing. The quest has a single goal, so 3, -1, 9 and 5 are out of range.
        Assert.Equal(("none", string.Empty, 0, Quest.EContext.NONE, 0), (clientQuest.GetCheckType(3), clientQuest.GetParameter(-1), clientQuest.GetTargetValue(9), clientQuest.GetContext(9), clientQuest.GetInitialValue(5)));
    }

    [Fact]
    public async Task A_group_is_open_up_to_and_including_its_end()
    {
        var (game, quests, _) = await StartAsync();
        await using var __ = game;
        var now = game.Resolve<ServerTimeController>().GetServerTimestamp();
        var record = new QuestGroupDynamicModel { id = "g", template_id = "g" };
        // Start and end both equal the current time, so the group is open just if both bounds are
        // inclusive. The next two checks lie one step outside: an end at now - 1 is closed and a
        // start at now + 1 is not open yet.
        Assert.True(quests.IsGroupAvailable(new QuestGroup(new QuestGroupStaticModel { start_date = now, end_date = now }, record)));
        Assert.False(quests.IsGroupAvailable(new QuestGroup(new QuestGroupStaticModel { start_date = now - 10, end_date = now - 1 }, record)));
        Assert.False(quests.IsGroupAvailable(new QuestGroup(new QuestGroupStaticModel { start_date = now + 1, end_date = now + 10 }, record)));
    }

    /// <summary>
    /// Matching is by name and ignores case. The text "1" must give NONE, although Enum.TryParse by
    /// itself would accept a number as an enum value.
    /// </summary>
    [Theory]
    [InlineData("LOCAL", Quest.EContext.LOCAL)]
    [InlineData("local", Quest.EContext.LOCAL)]
    [InlineData("Global", Quest.EContext.GLOBAL)]
    [InlineData("QUEST", Quest.EContext.NONE)]
    [InlineData("1", Quest.EContext.NONE)]
    public void Goal_contexts_read_by_name(string text, Quest.EContext context) => Assert.Equal(context, Quest.ParseContext(text));
}
