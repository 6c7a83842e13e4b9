/*
 * Validates the JSON content that lies beside the test assembly, without starting any service.
 * ReadGameData merges three game data files and lets TestGameData turn them into the static model,
 * and the tests then follow ids from one table to another. The server's quests and globals.json
 * are not part of that merge and are read as raw JSON.
 */
using Cafe.Game.Tests.Fixtures;
using Newtonsoft.Json.Linq;

namespace Cafe.Domains.LiveOps.Tests.Content;

/// <summary>The live-operations tables of the default content, read the way the login reads them.</summary>
public sealed class LiveOpsContentTests
{
    /// <summary>
    /// Starts at the assembly's folder, so the result does not depend on the working directory of
    /// the test run.
    /// </summary>
    private static string ContentFile(params string[] parts) => Path.Combine([AppContext.BaseDirectory, "content", .. parts]);

    private static TestGameData ReadGameData()
    {
        var merged = new JObject();
        foreach (var name in new[] { "cities.json", "liveops.json", "liveops-quests.json" })
        {
            // Merge joins objects key by key, appends arrays, and lets a later file replace a
            // plain value, so the order of the names matters when files share a key.
            merged.Merge(JObject.Parse(File.ReadAllText(ContentFile("gamedata", name))));
        }

        return new TestGameData(merged.ToString());
    }

    [Fact]
    public void Every_quest_group_has_one_influencer_of_its_city_and_known_quests()
    {
        var model = ReadGameData().Model;
        var server = JObject.Parse(File.ReadAllText(ContentFile("server", "quests.json")));

        // These two checks guarantee that the loop has groups to visit; over an empty table it
        // would pass without checking anything.
        Assert.Contains(model.questGroups.Values, g => g.city == "CAFE_01");
        Assert.Contains(model.questGroups.Values, g => g.city == "CAFE_02");
        foreach (var (groupId, group) in model.questGroups)
        {
            // Fails on no match as well as on two, so a group can neither lack an influencer nor
            // be claimed by several.
            var influencer = Assert.Single(model.influencers.Values, i => i.questGroup == groupId);
            Assert.Equal(group.city, influencer.cityId);
            Assert.False(string.IsNullOrEmpty(influencer.appearDialog), groupId);

            // A missing level anywhere in the path gives null, which the next assertion reports,
            // instead of an exception from the lookup.
            var serverQuests = server["questGroups"]?[groupId]?["quests"] as JArray;
            Assert.NotNull(serverQuests);
            foreach (var questId in serverQuests!.Values<string>())
            {
                var quest = model.GetQuest(questId!);
                Assert.NotNull(quest);
                // Distinct lets a quest repeat the same check for several goals, while another
                // kind of check or an empty list fails.
                Assert.Equal(["CHECK_STATISTIC"], quest!.goal_check!.Distinct());
                Assert.All(quest.goal_parameter!, p => Assert.Equal(p.ToUpperInvariant(), p));
            }
        }
    }

    [Fact]
    public void The_rotating_event_has_goals_and_every_reward_resolves()
    {
        var model = ReadGameData().Model;

        var definition = Assert.Single(model.rotatingEvents.Values);
        Assert.NotEmpty(definition.goalsNames);
        Assert.Equal(definition.rewards.Count, definition.goalsValues.Count);
        // Compares the values with their sorted copy: 10, 10, 20 passes, 20, 10 does not.
        Assert.Equal(definition.goalsValues.Order(), definition.goalsValues);
        Assert.All(definition.rewards, id => Assert.True(model.rotatingEventsRewards.ContainsKey(id), id));
        Assert.Contains(model.rotatingEventsRewards.Values, r => r.SubType == Cafe.Game.StaticData.eRotatingEventRewardSubType.SKIN);
        Assert.Contains(model.rotatingEventsRewards.Values, r => r.SubType == Cafe.Game.StaticData.eRotatingEventRewardSubType.DECORATION);
    }

    [Fact]
    public void The_rotating_event_is_played_in_an_event_city_of_the_cities_table()
    {
        var model = ReadGameData().Model;

        var definition = Assert.Single(model.rotatingEvents.Values);
        Assert.Equal("EVENT_90", definition.cityId);
        // The indexer throws on an unknown id, so this line also proves that the city is in the
        // table.
        Assert.True(model.cities[definition.cityId].isEvent);
    }

    [Theory]
    [InlineData("TIME_AWAY_LIMIT", "intValue")]
    [InlineData("EVENT_TIME_AWAY_LIMIT", "intValue")]
    [InlineData("SIMULATION_FACTOR", "floatValue")]
    [InlineData("EVENT_POINTS_SIMULATION_FACTOR", "floatValue")]
    [InlineData("AWAY_FILL_FACTOR", "floatValue")]
    [InlineData("SEATED_CLIENTS_PERCENT", "floatValue")]
    [InlineData("QUEUE_CLIENTS_PERCENT", "floatValue")]
    [InlineData("GLOBAL_INFLUENCER_NOTIFICATION_TIME", "intValue")]
    public void The_globals_of_the_time_away_and_the_notices_are_in_the_content(string key, string member)
    {
        var globals = JObject.Parse(File.ReadAllText(ContentFile("gamedata", "globals.json")))["globals"]!;
        var value = globals[key]?[member];
        // The number must sit under the expected member: a factor stored as intValue instead of
        // floatValue reads as null here, and a number written as a string fails too.
        Assert.True(value is JValue { Type: JTokenType.Integer or JTokenType.Float }, $"globals.json should give {key} a number {member}.");
        Assert.True(value!.Value<double>() > 0, $"{key} should be positive.");
    }

    [Fact]
    public void The_seated_and_queued_shares_leave_room_for_the_parking()
    {
        var globals = JObject.Parse(File.ReadAllText(ContentFile("gamedata", "globals.json")))["globals"]!;
        var seated = globals["SEATED_CLIENTS_PERCENT"]!["floatValue"]!.Value<double>();
        var queued = globals["QUEUE_CLIENTS_PERCENT"]!["floatValue"]!.Value<double>();
        // The shares are fractions of 1: 0.6 seated and 0.3 queued leave 0.1 for the parking. A
        // sum of exactly 1 still passes.
        Assert.InRange(seated + queued, 0, 1);
    }
}
