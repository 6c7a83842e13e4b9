/*
 * Exercises the room and parking jars through the container of a fresh test game, with the jar
 * template instantiated so that both have views. Money enters through Add or a loaded save model,
 * which moves the view to a stage and shows its indicator. Collect empties the jar, credits the
 * balance and advances the quest counters. Errors and log lines are checked on the game's
 * recording log, so the number of calls a test makes matters to its counts.
 */
using System.Globalization;
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Services;
using Cafe.Domains.Economy.TipJars.UseCases;
using Cafe.Domains.Economy.TipJars.Views;
using Cafe.Economy.Tests.Progression;
using Cafe.Engine.Logging;
using Cafe.Engine.Templates;
using Cafe.Game.Utilities;

namespace Cafe.Economy.Tests.TipJars;

/// <summary>The two jars of the content set in the first city, with money that lands at once.</summary>
public sealed class TipJarsTests : IDisposable
{
    private readonly TestEconomy cafe = TestEconomy.NewGame();

    public TipJarsTests()
    {
        cafe.Resolve<TemplateInstantiator>().Instantiate("templates/tipjars/TipJars.json", cafe.Cafe.Scene);
    }

    /// <summary>
    /// The jar properties look everything up again on each read, so a test sees the current state
    /// and not a reference it took earlier.
    /// </summary>
    private ITipJarSystem Jars => cafe.Resolve<ITipJarSystem>();

    private ITipJarController Room => Jars.GetTipJar(TipJarIds.ROOM_TIP_ID)!;

    private ITipJarController Parking => Jars.GetTipJar(TipJarIds.PARKING_TIP_ID)!;

    /// <summary>
    /// Thresholds are 0, 100 and 500, and the result is the index of the last one strictly
    /// exceeded: 100 stays at stage 0, 100.5 gives 1 and 600 gives 2. An amount of 0 exceeds none
    /// and still gives 0, as does an empty list.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0)]
    [InlineData(100, 0)]
    [InlineData(100.5, 1)]
    [InlineData(600, 2)]
    public void A_stage_shows_once_the_amount_is_strictly_above_its_threshold(double amount, int stage)
    {
        List<TipJarGrowth> thresholds = [new() { Threshold = 0 }, new() { Threshold = 100 }, new() { Threshold = 500 }];

        Assert.Equal(stage, TipJarView.StageFor(thresholds, amount));
        Assert.Equal(0, TipJarView.StageFor([], amount));
    }

    /// <summary>Each tip's line reads as the invariant format writes the amount and the total, for numbers of every length.</summary>
    [Theory]
    [InlineData(50d, 0d)]
    [InlineData(0.1d, 0.2d)]
    [InlineData(1184.7d, 1e20d)]
    [InlineData(4.9406564584124654E-324d, 123456.789d)]
    [InlineData(1.7976931348623157E+308d, 0.30000000000000004d)]
    public void A_tips_line_names_the_amount_and_the_total_as_the_invariant_format_does(double first, double second)
    {
        // The jar starts empty, so the first line has the amount as its own total and the second
        // has the sum. The pairs include a sum with a long tail (0.1 + 0.2 gives
        // 0.30000000000000004) and sums where the smaller number is lost to rounding.
        Room.Add(first);
        Room.Add(second);

        Assert.Equal(1, cafe.Log.CountExactly(LogLevel.Info, string.Format(CultureInfo.InvariantCulture, "Added {0} money. Total: {1}.", first, first)));
        Assert.Equal(1, cafe.Log.CountExactly(LogLevel.Info, string.Format(CultureInfo.InvariantCulture, "Added {0} money. Total: {1}.", second, first + second)));
    }

    [Fact]
    public void Tips_grow_the_jar_and_a_collection_pays_the_short_form_and_counts_the_whole_amount()
    {
        // In the content's own thresholds 50 already reaches stage 1, and the later total of
        // 1234.7 reaches stage 3.
        Room.Add(50);
        var view = Room.View!;
        Assert.Equal(1, view.currentThreshold);
        Assert.True(Stage(view, 1).ActiveSelf);
        Assert.False(Stage(view, 0).ActiveSelf);

        Room.Add(1184.7);
        Assert.Equal(3, view.currentThreshold);
        var before = cafe.Money.GetAmount();

        Room.Collect();

        // Two different numbers come out of 1234.7: the balance gets the prettified 1200, while
        // the quests count the whole part, 1234. A room tip counts for MONEY_TIP and MONEY_ANY but
        // not for MONEY_PARKING.
        Assert.Equal(1200, cafe.Money.GetAmount() - before, 1e-9);
        Assert.Equal(0, Room.Amount);
        Assert.Equal(0, view.currentThreshold);
        Assert.False(view.IsIndicatorVisible);
        Assert.Equal(1234, cafe.Quests.Get("MONEY_TIP"));
        Assert.Equal(1234, cafe.Quests.Get("MONEY_ANY"));
        Assert.Equal(0, cafe.Quests.Get("MONEY_PARKING"));
    }

    [Fact]
    public void An_empty_jar_collects_nothing_and_refuses_negative_or_unreadable_amounts()
    {
        var before = cafe.Money.GetAmount();
        // Collecting at zero must change neither the balance nor the quests. The two refused adds
        // then account for the two errors; NaN is reported with the same text as a negative
        // amount.
        Parking.Collect();
        Parking.Add(-5);
        Parking.Add(double.NaN);

        Assert.Equal(before, cafe.Money.GetAmount());
        Assert.Equal(0, Parking.Amount);
        Assert.False(Parking.HasToCollect);
        Assert.Equal(0, cafe.Quests.Get("MONEY_ANY"));
        Assert.Equal(2, cafe.Log.Count(LogLevel.Error, "Can't add negative amount"));
    }

    [Fact]
    public void A_loaded_amount_sets_the_stage_and_plays_the_add_effect_only_when_there_is_money()
    {
        var save = cafe.Resolve<TipJarSaveUseCases>();

        // RegularAmount belongs to the room jar and ParkingAmount to the parking jar. Loading 0
        // must leave the room's particles and indicator off, or an empty jar would look as if it
        // had just been tipped.
        save.LoadSaveModel(new TipJarSaveModel { RegularAmount = 0, ParkingAmount = 10 });

        Assert.False(Room.View!.IsIndicatorVisible);
        Assert.False(Room.View.Transform.FindChildRecursive("AddMoneyParticles")!.SceneObject.ActiveSelf);
        Assert.True(Parking.View!.IsIndicatorVisible);
        Assert.True(Parking.View.Transform.FindChildRecursive("AddMoneyParticles")!.SceneObject.ActiveSelf);
        var saved = save.GenerateSaveModel();
        Assert.Equal(0, saved.RegularAmount);
        Assert.Equal(10, saved.ParkingAmount);

        cafe.Resolve<TipJarVisibilityUseCases>().HideIndicators();
        Assert.False(Parking.View.IsIndicatorVisible);
        // Showing the indicators again brings back only the parking jar's, because the room jar
        // has no money to announce.
        cafe.Resolve<TipJarVisibilityUseCases>().ShowIndicators();
        Assert.True(Parking.View.IsIndicatorVisible);
        Assert.False(Room.View.IsIndicatorVisible);
    }

    [Fact]
    public void An_unknown_jar_is_logged_and_a_missing_view_is_sought_again_later()
    {
        Assert.Null(Jars.GetTipJar("BAR"));
        Assert.Equal(1, cafe.Log.Count(LogLevel.Error, "could not find tipjar with id = BAR"));

        Room.View!.SceneObject.Destroy();
        cafe.Step();
        // This is the only read of the view while it is missing, which is why exactly one error is
        // expected. The failed search is not remembered: once the template is instantiated again,
        // the same property finds the new view.
        Assert.Null(Room.View);
        Assert.Equal(1, cafe.Log.Count(LogLevel.Error, "Unable to find TipJarView with ID ROOM"));

        cafe.Resolve<TemplateInstantiator>().Instantiate("templates/tipjars/TipJars.json", cafe.Cafe.Scene);
        Assert.NotNull(Room.View);
    }

    private static Cafe.Engine.Scene.SceneObject Stage(TipJarView view, int index) =>
        view.Transform.FindChildRecursive("Stage_" + index)!.SceneObject;

    public void Dispose() => cafe.Dispose();
}
