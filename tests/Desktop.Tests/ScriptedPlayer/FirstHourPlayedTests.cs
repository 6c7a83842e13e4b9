namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// A new game played by the scripted player on the simulated clock through taps and the back key only, from the
/// first frame to the second city, its figures printed and held to the bounds the default content is tuned for.
/// </summary>
public sealed class FirstHourPlayedTests(FirstHourPlayedTests.FirstCityPlayed played, Xunit.Abstractions.ITestOutputHelper output)
    : IClassFixture<FirstHourPlayedTests.FirstCityPlayed>
{
    private const long Seed = 7;

    // Room enough past the designed time for a slower run to fail on the bounds rather than on the clock.
    private const double PlaySeconds = 110 * 60;

    private const double Minute = 60;

    // The first city is designed to take one to two sittings: between 45 and 90 minutes of play.
    private const double SecondCityNoSoonerThan = 45 * Minute;
    private const double SecondCityNoLaterThan = 90 * Minute;

    private const double LongestWaitForSomethingAffordable = 5 * Minute;

    private const double QuitMidwayAt = 30 * Minute;

    // The reloaded run's player meets another cafe after the break and chooses otherwise from there (other hires,
    // other improvements), so its second city may come some minutes sooner or later than the straight run's.
    private const double ReloadShiftSeconds = 5 * Minute;

    private const double AfterTutorialSeconds = 10 * Minute;

    // The screens of the operations and progression menus the run opens, by their objects' names; the research
    // detail's raw-material and innovation panels by the menu's name and the kind of research it shows.
    private static readonly string[] ScreensOfTheFirstHour =
    [
        "ImprovementsZoneMenu", "NotBuiltZoneMenu", "ParentZoneMenu", "NotEnoughBuildersPopup", "KitchenConverterMenu",
        "KitchenConverterChangePopup", "EmployeesMenu", "HireMenu", "AssignEmployeesMenu", "EmployeeInfoPopup",
        "EmployeeMissingFromZonePopup", "WarehouseMenu", "SuppliersMenu", "InvestigationsMenu", "InvestigationDetailMenu",
        ScriptedPlayer.MaterialPanel, ScriptedPlayer.InnovationPanel, "NotEnoughInvestigatorsPopup", "ShopMenu", "SalesMenu",
        "NotEnoughGemsPopup", "VipPopup", "QuestsMenu", "QuestsRecordPopup", "RewardsMenu", "WelcomeMenu", "SettingsMenu",
    ];

    // What the first hour of a new game cannot show, whichever way it is played: the oven waits for the kitchen's
    // second level and the garden for the room's, each at a price above what either city holds in its first hour;
    // the plots wait for the garden; the rotating events open from the third day of play, and the decorations, the
    // decoration mode's selector and the skins are won in them.
    private static readonly string[] ScreensBeyondTheFirstHour =
        ["OvenMenu", "OvenChangeRecipePopup", "PlotMenu", "CropSelectPopup", "RotatingEventsMenu", "DecorationMenu", "SkinsMenu"];

    [Fact]
    public void A_new_game_reaches_the_second_city_within_the_designed_time_and_a_second_run_of_its_seed_is_alike()
    {
        var figures = played.Figures;
        output.WriteLine(figures.ToString());

        Assert.Equal(["C01_GROUP_1", "C01_GROUP_2"], figures.QuestGroupsEnded.Select(static g => g.Group));
        // What the game logged as errors, for the reader of the run. Converters being upgraded had no idle spot
        // for their cooks (every two seconds an error); what is left is a barista hired in the second city with
        // every desk taken, which its state logs and waits on.
        foreach (var error in figures.Errors.Concat(played.Reloaded.Errors).Distinct())
        {
            output.WriteLine("ERROR " + error);
        }

        Assert.DoesNotContain(figures.Errors.Concat(played.Reloaded.Errors), static e => e.Contains("free slot of type = IDLE", StringComparison.Ordinal));
        Assert.NotNull(figures.SecondCityAt);
        Assert.InRange(figures.SecondCityAt!.Value, SecondCityNoSoonerThan, SecondCityNoLaterThan);
        Assert.True(figures.QuestGroupsEnded[^1].At < figures.SecondCityAt, "the second city opened before the first city's quests ended");
        Assert.InRange(figures.LongestUnaffordableSeconds, 0, LongestWaitForSomethingAffordable);
        Assert.All(figures.Balance, static b => Assert.True(b.Money >= 0, "the balance went below nothing"));
        Assert.True(figures.Balance.Zip(figures.Balance.Skip(1)).All(static p => p.Second.Gems >= p.First.Gems), "gems were lost on the way");
        Assert.All(figures.ClientsPerHour, static h => Assert.True(h.Served > 10 * h.Lost, $"served {h.Served}, lost {h.Lost}"));
        Assert.True(figures.ClientsPerHour[0].Served >= 200, "the first hour served " + figures.ClientsPerHour[0].Served);
        Assert.Empty(ScreensOfTheFirstHour.Except(figures.ScreensOpened));
        Assert.Empty(ScreensBeyondTheFirstHour.Intersect(figures.ScreensOpened));
        Assert.True(figures.FramesPerSecond > 0);

        Assert.Equal(figures.Deterministic(), played.Twin.Deterministic());
    }

    [Fact]
    public void Quitting_midway_and_coming_back_to_the_save_reaches_the_second_city_alike()
    {
        var figures = played.Figures;
        var reloaded = played.Reloaded;
        output.WriteLine(reloaded.ToString());

        Assert.Equal(figures.Until(QuitMidwayAt), reloaded.Until(QuitMidwayAt));
        Assert.Equal(figures.QuestGroupsEnded.Select(static g => g.Group), reloaded.QuestGroupsEnded.Select(static g => g.Group));
        Assert.NotNull(reloaded.SecondCityAt);
        // The clients inside at the quit leave with the world they walked in, and the break pays its welcome-back
        // earnings: the rest of the run shifts by these and the choices the player makes after them.
        Assert.InRange(reloaded.SecondCityAt!.Value, figures.SecondCityAt!.Value - ReloadShiftSeconds, figures.SecondCityAt.Value + ReloadShiftSeconds);
        Assert.InRange(reloaded.LongestUnaffordableSeconds, 0, LongestWaitForSomethingAffordable);
    }

    [Fact]
    public void After_the_first_tutorial_played_through_its_taps_the_scripted_player_claims_quests_and_clients_are_served()
    {
        // The tutorial's own seed: its hires and its last improvement fit the starting money.
        var figures = ScriptedRun.Play(seed: 1, AfterTutorialSeconds, tutorial: true);
        output.WriteLine(figures.ToString());

        Assert.NotNull(figures.TutorialEndedAt);
        Assert.True(figures.Actions.GetValueOrDefault("quests claimed") > 0, "no quest was claimed after the tutorial");
        Assert.True(figures.ClientsPerHour.Sum(static h => h.Served) > 0, "nobody was served");
    }

    /// <summary>
    /// The runs both checks compare: a new game of the seed played to the second city twice, and once more with a
    /// quit midway. Each run composes its own program, so the three play side by side.
    /// </summary>
    public sealed class FirstCityPlayed
    {
        public FirstCityPlayed()
        {
            var runs = ScriptedRun.Together(
                () => ScriptedRun.Play(Seed, PlaySeconds),
                () => ScriptedRun.Play(Seed, PlaySeconds),
                () => ScriptedRun.Play(Seed, PlaySeconds, quitAt: QuitMidwayAt));
            (Figures, Twin, Reloaded) = (runs[0], runs[1], runs[2]);
        }

        public PlayFigures Figures { get; }

        public PlayFigures Twin { get; }

        public PlayFigures Reloaded { get; }
    }
}
