using Cafe.Core.Content;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Events;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Clients.Staff.Employees.Primary;
using Cafe.Domains.Clients.Staff.Services;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Services;
using Newtonsoft.Json.Linq;

namespace Cafe.Desktop.Tests.LiveOps;

/// <summary>The progression the live operations drive, in the whole game: influencers, quest statistics and event points.</summary>
public sealed class ProgressionInTheGameTests : NewGameTests
{
    [Fact]
    public void The_first_influencer_of_the_loaded_city_is_current_once_the_cafe_plays()
    {
        var influencers = Game.Resolve<IInfluencersSystem>();

        Assert.Equal("C01_GRANDPA", influencers.CurrentInfluencer?.Id);
        Assert.Equal(2, influencers.CurrentCafeteriaInfluencers.Count);
    }

    /// <summary>
    /// A goal on a statistic nothing writes can never be met, and its whole quest group stalls. Zone levels are
    /// checked by finishing the zone's construction in the running cafe; the other goals must name one of the
    /// statistics the clients, the staff and the payments count.
    /// </summary>
    [Fact]
    public void Every_goal_of_the_quest_content_names_a_statistic_the_game_writes()
    {
        var quests = JObject.Parse(File.ReadAllText(Path.Combine(CoreContent.NextToProgram().RootPath, "gamedata", "liveops-quests.json")));
        var zones = Game.Resolve<IZonesSystem>().Zones;
        var statistics = Game.Resolve<IStatisticsService>();
        string[] counted =
        [
            ClientsStatistics.CLIENTS_SERVED_ON_COUNTER, ClientsStatistics.CLIENTS_SERVED_ON_TABLE,
            ClientsStatistics.CLIENTS_SATISFACTION_HAPPY, ClientsStatistics.MONEY_ANY, StaffStatistics.WORKERS_HIRED,
        ];

        var goals = quests["quests"]!.Children<JProperty>().SelectMany(q => q.Value["goal_parameter"]!.Values<string>().OfType<string>()).ToList();
        Assert.NotEmpty(goals);
        foreach (var goal in goals)
        {
            var zone = zones.FirstOrDefault(z => ZoneLevelQuestStatistics.OfKind(z) == goal || ZoneLevelQuestStatistics.OfZone(z) == goal);
            if (zone is null)
            {
                Assert.True(counted.Contains(goal), "No game event writes the quest goal " + goal);
                continue;
            }

            if (zone.Model.level == 0)
            {
                // The construction's own road to its end, as a finished build job takes it.
                zone.Build.LevelUp();
                zone.Build.FinishBuildingProcess();
                Game.Step(5);
            }

            Assert.True(statistics.GetInt(goal) >= 1, $"Building {zone.Model.id} should write the quest goal {goal}");
        }
    }
}
