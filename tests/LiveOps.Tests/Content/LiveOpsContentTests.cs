using Cafe.Game.Tests.Fixtures;
using Newtonsoft.Json.Linq;

namespace Cafe.Domains.LiveOps.Tests.Content;

/// <summary>The live-operations tables of the default content, read the way the login reads them.</summary>
public sealed class LiveOpsContentTests
{
    private static string ContentFile(params string[] parts) => Path.Combine([AppContext.BaseDirectory, "content", .. parts]);

    private static TestGameData ReadGameData()
    {
        var merged = new JObject();
        foreach (var name in new[] { "cities.json", "liveops.json", "liveops-quests.json" })
        {
            merged.Merge(JObject.Parse(File.ReadAllText(ContentFile("gamedata", name))));
        }

        return new TestGameData(merged.ToString());
    }

    [Fact]
    public void Every_quest_group_has_one_influencer_of_its_city_and_known_quests()
    {
        var model = ReadGameData().Model;
        var server = JObject.Parse(File.ReadAllText(ContentFile("server", "quests.json")));

        Assert.Contains(model.questGroups.Values, g => g.city == "CAFE_01");
        Assert.Contains(model.questGroups.Values, g => g.city == "CAFE_02");
        foreach (var (groupId, group) in model.questGroups)
        {
            var influencer = Assert.Single(model.influencers.Values, i => i.questGroup == groupId);
            Assert.Equal(group.city, influencer.cityId);
            Assert.False(string.IsNullOrEmpty(influencer.appearDialog), groupId);

            var serverQuests = server["questGroups"]?[groupId]?["quests"] as JArray;
            Assert.NotNull(serverQuests);
            foreach (var questId in serverQuests!.Values<string>())
            {
                var quest = model.GetQuest(questId!);
                Assert.NotNull(quest);
                Assert.Equal(["CHECK_STATISTIC"], quest!.goal_check!.Distinct());
                Assert.All(quest.goal_parameter!, p => Assert.Equal(p.ToUpperInvariant(), p));
            }
        }
    }
}
