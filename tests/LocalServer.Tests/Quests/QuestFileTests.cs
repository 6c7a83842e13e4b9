/*
 * Checks how the server treats its quests.json at start. Broken damages one spot in the sound
 * quests of QuestServer.DefaultQuests; the theory writes the result into a temporary content
 * folder and expects the start to fail with a message naming the file and the culprit. Two further
 * tests cover a server without a quests file, and the game's own file in the content folder beside
 * the test binaries, which QuestCatalog loads without a running server.
 */
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Settings;
using Cafe.LocalServer.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Quests;

public sealed class QuestFileTests
{
    public enum Fault
    {
        UnknownRewardResource,
        ServerQuestTheServerCannotMeasure,
        QuestInTwoGroups,
        GroupListsUndefinedQuest,
        GoalArraysOfUnequalLength,
        ZeroTarget,
    }

    /// <summary>
    /// Reading DefaultQuests parses the JSON anew, so the edits here stay in this copy and cannot
    /// leak into another case.
    /// </summary>
    private static JObject Broken(Fault fault)
    {
        var quests = QuestServer.DefaultQuests;
        var hoard = (JObject)quests["quests"]!["hoard_coins"]!;
        switch (fault)
        {
            case Fault.UnknownRewardResource:
                hoard["reward_resource"] = new JArray("rubies");
                break;
            case Fault.ServerQuestTheServerCannotMeasure:
                // hoard_coins is marked resolved_at_server; serve_guests uses the same check
                // without fault because it is measured on the device.
                hoard["goal_check"] = new JArray("CHECK_STATISTIC");
                break;
            // The quest is already in "daily", so adding it to "weekly" lists it twice.
            case Fault.QuestInTwoGroups:
                ((JArray)quests["questGroups"]!["weekly"]!["quests"]!).Add("hoard_coins");
                break;
            case Fault.GroupListsUndefinedQuest:
                ((JArray)quests["questGroups"]!["weekly"]!["quests"]!).Add("ghost");
                break;
            case Fault.GoalArraysOfUnequalLength:
                // Two targets now face one check, one context and one parameter.
                hoard["goal_value"] = new JArray(100, 200);
                break;
            default:
                // ZeroTarget lands here; the array keeps its length of one, so the value 0 is what
                // gets refused.
                hoard["goal_value"] = new JArray(0);
                break;
        }

        return quests;
    }

    [Theory]
    [InlineData(Fault.UnknownRewardResource, "rubies")]
    [InlineData(Fault.ServerQuestTheServerCannotMeasure, "CHECK_STATISTIC")]
    [InlineData(Fault.QuestInTwoGroups, "hoard_coins")]
    [InlineData(Fault.GroupListsUndefinedQuest, "ghost")]
    [InlineData(Fault.GoalArraysOfUnequalLength, "hoard_coins")]
    [InlineData(Fault.ZeroTarget, "goal_value")]
    public async Task A_faulty_quests_file_stops_the_start_naming_the_fault(Fault fault, string named)
    {
        using var folder = new TempFolder();
        QuestServer.WriteContent(folder, Broken(fault));

        var error = await Assert.ThrowsAsync<InvalidDataException>(
            () => LocalGameServer.StartAsync(RunningServer.Options(folder, new FakeTimeProvider(), new CapturedLog())));

        Assert.Contains("quests.json", error.Message);
        Assert.Contains(named, error.Message);
    }

    [Fact]
    public async Task Without_a_quests_file_the_server_offers_no_quests()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var refresh = await server.Client.CallAsync(player, "Quests/Refresh");
        var claim = await server.Client.CallAsync(player, "Quests/Claim", ("quest_group", "daily"), ("quest_id", "hoard_coins"));

        Replies.AssertOk(refresh);
        // Both objects must be present but empty: a missing one would make the cast yield null and
        // fail the assertion.
        Assert.Empty((JObject)refresh["dynamicData"]!["quests"]!);
        Assert.Empty((JObject)refresh["dynamicData"]!["questGroups"]!);
        Replies.AssertFailure(Cafe.Rules.Codes.ErrorCodes.QuestsNotFound, claim);
    }

    [Fact]
    public void The_games_quests_file_loads_against_the_games_data()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "content");
        var settings = new ServerSettingsReader(new FakeEnvironment()).Read(root);
        var catalog = GameCatalog.From(GameDataBundleLoader.Load(root, settings).GameData);

        var quests = QuestCatalog.Load(root, catalog);

        var group = Assert.Single(quests.Groups, candidate => candidate.Id == "starter_quests");
        Assert.NotEmpty(group.Quests);
        // The group must hold both kinds, so a file whose quests are all resolved on one side
        // fails.
        Assert.Contains(group.Quests, quest => quest.ResolvedAtServer);
        Assert.Contains(group.Quests, quest => !quest.ResolvedAtServer);
    }
}
