using Cafe.Desktop.Tests.Support;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// A new game in free play, played by the scripted player on the simulated clock through taps and the back key
/// only, its figures printed; two runs of one seed must give the same figures.
/// </summary>
public sealed class FirstHourPlayedTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const long Seed = 7;

    // Enough simulated time for the first quest group and the cafe's first hour of clients, short enough that two
    // runs stay well inside the test run's time.
    private const double PlaySeconds = 30 * 60;

    private const double AfterTutorialSeconds = 10 * 60;

    [Fact]
    public void The_scripted_player_claims_the_first_quest_group_serves_clients_and_two_runs_of_one_seed_are_alike()
    {
        var first = Play();
        output.WriteLine(first.ToString());
        var second = Play();

        Assert.NotEmpty(first.QuestGroupsEnded);
        Assert.Equal("C01_GROUP_1", first.QuestGroupsEnded[0].Group);
        Assert.True(first.ClientsPerHour.Sum(static h => h.Served) > 0, "nobody was served");
        Assert.True(first.Actions.GetValueOrDefault("hires") > 0, "nobody was hired");
        Assert.Equal(first.Deterministic(), second.Deterministic());
    }

    [Fact]
    public void After_the_first_tutorial_played_through_its_taps_the_scripted_player_claims_quests_and_clients_are_served()
    {
        // The tutorial's own seed: its hires and its last improvement fit the starting money.
        var figures = Play(tutorial: true, seed: 1, playSeconds: AfterTutorialSeconds);
        output.WriteLine(figures.ToString());

        Assert.NotNull(figures.TutorialEndedAt);
        Assert.True(figures.Actions.GetValueOrDefault("quests claimed") > 0, "no quest was claimed after the tutorial");
        Assert.True(figures.ClientsPerHour.Sum(static h => h.Served) > 0, "nobody was served");
    }

    private static PlayFigures Play(bool tutorial = false, long seed = Seed, double playSeconds = PlaySeconds)
    {
        using var temp = new TempFolder();
        var figures = new PlayFigures();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using (var cafe = new InProcessCafe(temp.File("data"), seed, tutorial: tutorial))
        {
            cafe.RunUntilPlaying();
            var player = new ScriptedPlayer(cafe, figures);
            player.Begin();
            if (tutorial)
            {
                player.PlayTutorial();
            }

            player.Play(playSeconds);
        }

        figures.WallSeconds = clock.Elapsed.TotalSeconds;
        return figures;
    }
}
