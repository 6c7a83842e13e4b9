/*
 * Covers the life of an investigation: how its id gives it a place in a chain, how it starts,
 * ticks, finishes and loads, and when it is available. Each test builds its own TestInvestigations
 * from short text lines and works on the system inside it. What happened is read from three
 * places: the investigation's own state, the recorded effects and the log. Time moves only through
 * Tick, so no test waits on a clock.
 */
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Engine.Logging;

namespace Cafe.Economy.Tests.Investigations;

public sealed class InvestigationsSystemTests
{
    /// <summary>
    /// A recipe id splits into a group and a number: INV_ICED_TEA_2 gives ICED_TEA and 2. Without a
    /// number, or with one too large for an int such as 99999999999, the whole id becomes the group
    /// with index 0 and an error is logged. An innovation is not split at all, so its trailing 2
    /// counts for nothing and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("INV_ICED_TEA_2", "Recipe", "ICED_TEA", 2, false)]
    [InlineData("INV_COFFEE_1", "Recipe", "COFFEE", 1, false)]
    [InlineData("INV_COFFEE", "Recipe", "INV_COFFEE", 0, true)]
    [InlineData("INV_COFFEE_99999999999", "Recipe", "INV_COFFEE_99999999999", 0, true)]
    [InlineData("INV_FAST_2", "Innovation", "INV_FAST_2", 0, false)]
    public void A_recipe_step_joins_its_chain_and_a_malformed_one_keeps_a_group_of_its_own(string id, string type, string group, int index, bool logged)
    {
        var tree = new TestInvestigations([$"{id}:{type}:5"]);

        Assert.Equal(group, tree.Investigation(id).Group);
        Assert.Equal(index, tree.Investigation(id).GroupIndex);
        Assert.Equal(logged ? 1 : 0, tree.Log.Count(LogLevel.Error, "does not have expected name format"));
    }

    [Fact]
    public void One_research_runs_at_a_time_and_a_long_tick_finishes_it_below_zero()
    {
        var tree = new TestInvestigations(["INV_A_1:Recipe:3", "INV_B_1:Recipe:5"]);
        Assert.True(tree.System.TryStartInvestigation("INV_A_1"));
        tree.System.Tick(2f);

        // Its time may be up within this frame, but until a tick says so it is the running one.
        Assert.False(tree.System.TryStartInvestigation("INV_B_1"));
        Assert.Equal(1, tree.Log.Count(LogLevel.Error, "Another investigation is in progress (id = INV_A_1)"));

        // One second is left after the first tick, so ten more bring the time to -9. The time is
        // not held at zero.
        tree.System.Tick(10f);
        Assert.Null(tree.System.CurrentInvestigation);
        Assert.True(tree.Investigation("INV_A_1").IsUnlocked);
        Assert.Equal(-9f, tree.Investigation("INV_A_1").RemainingTime);
        // The order matters: the effect is applied before the finish is announced, so a listener
        // to the finish finds it in place.
        Assert.Equal(["started INV_A_1", "applied new INV_A_1", "finished INV_A_1"], tree.Effects.Heard);
        Assert.True(tree.System.TryStartInvestigation("INV_B_1"));
    }

    [Theory]
    [InlineData(0f, float.NaN)]
    [InlineData(30f, float.NaN)]
    [InlineData(30f, -4f)]
    [InlineData(0f, 12f)]
    public void A_duration_of_zero_or_a_saved_time_that_is_not_a_positive_number_finishes_at_the_next_tick(float duration, float savedRemaining)
    {
        var tree = new TestInvestigations([$"INV_A_1:Recipe:{duration.ToString(System.Globalization.CultureInfo.InvariantCulture)}"]);
        // A duration of 0 is tested by starting the investigation, and the saved time of that row
        // is not used. The other rows load a running investigation with a broken time instead.
        if (duration == 0f)
        {
            Assert.True(tree.System.TryStartInvestigation("INV_A_1"));
        }
        else
        {
            tree.System.LoadSaveModel(new InvestigationsSaveModel { investigations = [new() { id = "INV_A_1", isInProgress = true, remainingTime = savedRemaining }] });
        }

        tree.System.Tick(1f / 60f);

        // Written as !(x > step) because a comparison with NaN is false: this form counts NaN as
        // finished, while x <= step would not. The four rows all come out as unlocked.
        Assert.Equal(duration == 0f || !(savedRemaining > 1f / 60f), tree.Investigation("INV_A_1").IsUnlocked);
    }

    [Fact]
    public void Finishing_another_investigation_leaves_the_running_one_running()
    {
        var tree = new TestInvestigations(["INV_A_1:Recipe:30", "INV_B_1:Recipe:30"]);
        tree.System.TryStartInvestigation("INV_A_1");

        // An investigation can be finished without having been started, and doing so must not free
        // the running slot held by INV_A_1.
        Assert.True(tree.System.TryFinishInvestigation("INV_B_1"));
        Assert.Equal("INV_A_1", tree.System.CurrentInvestigation?.Id);

        Assert.True(tree.System.TryFinishInvestigation("INV_A_1"));
        Assert.Null(tree.System.CurrentInvestigation);
        // It is unlocked by now, so finishing it again is refused.
        Assert.False(tree.System.TryFinishInvestigation("INV_A_1"));
    }

    [Fact]
    public void Of_several_saved_running_investigations_the_first_keeps_running_and_the_rest_go_idle()
    {
        var tree = new TestInvestigations(["INV_A_1:Recipe:30", "INV_B_1:Recipe:30"]);

        // Both records claim to be running, but there is room for one. The order in the save
        // decides, not the shorter remaining time.
        tree.System.LoadSaveModel(new InvestigationsSaveModel
        {
            investigations =
            [
                new() { id = "INV_A_1", isInProgress = true, remainingTime = 10 },
                new() { id = "INV_B_1", isInProgress = true, remainingTime = 5 },
            ],
        });

        Assert.Equal("INV_A_1", tree.System.CurrentInvestigation?.Id);
        Assert.False(tree.Investigation("INV_B_1").IsInProgress);
        Assert.True(tree.System.TryStartInvestigation("INV_B_1") is false);
        // Takes the remaining time from 10 to exactly 0, which is enough to finish; the slot is
        // then free for INV_B_1.
        tree.System.Tick(10f);
        Assert.True(tree.Investigation("INV_A_1").IsUnlocked);
        Assert.True(tree.System.TryStartInvestigation("INV_B_1"));
    }

    [Fact]
    public void A_loaded_unlock_gets_its_bonus_only_and_is_idle_whatever_the_record_says()
    {
        var tree = new TestInvestigations(["INV_A_1:Recipe:30"]);

        // The first record contradicts itself, and unlocked wins over in progress. The second
        // names an unknown id, which is logged and passed over.
        tree.System.LoadSaveModel(new InvestigationsSaveModel { investigations = [new() { id = "INV_A_1", isUnlocked = true, isInProgress = true }, new() { id = "INV_GONE" }] });

        Assert.True(tree.Investigation("INV_A_1").IsUnlocked);
        Assert.False(tree.Investigation("INV_A_1").IsInProgress);
        Assert.Null(tree.System.CurrentInvestigation);
        // No started or finished line appears, so loading an old unlock does not announce it
        // again.
        Assert.Equal(["applied old INV_A_1"], tree.Effects.Heard);
        Assert.Equal(1, tree.Log.Count(LogLevel.Error, "Could not find any investigation with id = INV_GONE"));
    }

    [Fact]
    public void A_step_locked_by_city_closes_itself_and_the_later_steps_and_leaves_the_save()
    {
        // The row ties the second tea step to CAFE_02 while the loaded city is CAFE_01. Step 3 has
        // no row of its own, but it comes later in the same chain and closes with step 2.
        var tree = new TestInvestigations(
            ["INV_TEA_1:Recipe:5", "INV_TEA_2:Recipe:5", "INV_TEA_3:Recipe:5", "INV_ALONE:Innovation:5"],
            ["INV_TEA_2:1:City:CAFE_02:1"]);
        tree.System.TryFinishInvestigation("INV_TEA_1");
        tree.System.TryFinishInvestigation("INV_TEA_3");

        Assert.Equal(["INV_TEA_1", "INV_ALONE"], tree.System.AvailableInvestigations.Select(i => i.Id));
        // INV_TEA_3 was finished above and still gets no record, because unavailable
        // investigations are left out. INV_ALONE is available but idle, so it has none either.
        Assert.Equal(["INV_TEA_1"], tree.System.GenerateSaveModel().investigations.Select(r => r.id));
    }

    [Fact]
    public void A_research_under_way_ticks_without_allocating()
    {
        // The duration is far longer than the 600 frames, ten seconds, of one measured run, so no
        // finish falls inside the measurement. The last check confirms that a running
        // investigation was being ticked.
        var tree = new TestInvestigations(["INV_A_1:Recipe:100000"]);
        tree.System.TryStartInvestigation("INV_A_1");

        var bytes = Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 600; i++)
            {
                tree.System.Tick(1f / 60f);
            }
        });

        Assert.Equal(0, bytes);
        Assert.True(tree.Investigation("INV_A_1").IsInProgress);
    }
}
