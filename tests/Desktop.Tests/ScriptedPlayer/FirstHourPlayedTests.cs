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

    private static PlayFigures Play()
    {
        using var temp = new TempFolder();
        var figures = new PlayFigures();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using (var cafe = new InProcessCafe(temp.File("data"), Seed))
        {
            cafe.RunUntilPlaying();
            var player = new ScriptedPlayer(cafe, figures);
            player.Begin();
            player.Play(PlaySeconds);
        }

        figures.WallSeconds = clock.Elapsed.TotalSeconds;
        return figures;
    }
}
