/*
 * Pins down how bonuses are summed: each value is held under a bonus id and a source id, either
 * globally or for one owner, and an owner reads the global sum plus its own. The tests write
 * through the update methods, withdraw through the remove methods and look only at the sums read
 * back. xUnit builds a new instance of the class for each test, so the shared system starts empty
 * every time. The last tests cover the log text, allocation-free reads and the formula that turns
 * a bonus into a shorter duration.
 */
using Cafe.Domains.Economy.Bonuses;
using Cafe.Domains.Economy.Bonuses.Primary;

namespace Cafe.Economy.Tests.Bonuses;

public sealed class BonusesSystemTests
{
    /// <summary>
    /// Tolerance for figures that binary floats can't hold exactly, such as 0.1 or 0.8; tests built
    /// on whole numbers, halves and quarters compare exactly.
    /// </summary>
    private const float Precision = 1e-6f;

    private readonly BonusesSystem bonuses = new(new RecordingLog());

    [Fact]
    public void Sources_add_up_and_each_one_changes_or_withdraws_only_its_own_share()
    {
        bonuses.UpdateGlobalBonus("PRODUCE_DURATION", "INV_A", 0.1f);
        bonuses.UpdateGlobalBonus("PRODUCE_DURATION", "INV_B", 0.2f);
        Assert.Equal(0.3f, bonuses.GetGlobalBonus("PRODUCE_DURATION"), Precision);

        // Replaces INV_A's 0.1 and leaves INV_B's 0.2 alone, so the sum is 0.5 + 0.2 = 0.7; adding
        // on top would give 0.8.
        bonuses.UpdateGlobalBonus("PRODUCE_DURATION", "INV_A", 0.5f);
        Assert.Equal(0.7f, bonuses.GetGlobalBonus("PRODUCE_DURATION"), Precision);

        bonuses.RemoveBonus("PRODUCE_DURATION", "INV_B");
        Assert.Equal(0.5f, bonuses.GetGlobalBonus("PRODUCE_DURATION"), Precision);
    }

    [Fact]
    public void An_owner_reads_the_global_bonus_plus_its_own()
    {
        bonuses.UpdateGlobalBonus("STORAGE_AMOUNT", "INV", 2f);
        Assert.Equal(2f, bonuses.GetBonus("KITCHEN_01", "STORAGE_AMOUNT"));

        bonuses.UpdateLocalBonus("KITCHEN_02", "SEATS_AMOUNT", "IMP_1", 3f);
        Assert.Equal(3f, bonuses.GetBonus("KITCHEN_02", "SEATS_AMOUNT"));

        // The same bonus id now has a global and a local share: 2 + 5 = 7 for KITCHEN_01, while
        // KITCHEN_02 must stay at the global 2.
        bonuses.UpdateLocalBonus("KITCHEN_01", "STORAGE_AMOUNT", "IMP_1", 5f);
        Assert.Equal(7f, bonuses.GetBonus("KITCHEN_01", "STORAGE_AMOUNT"));
        Assert.Equal(2f, bonuses.GetBonus("KITCHEN_02", "STORAGE_AMOUNT"));
    }

    [Fact]
    public void A_writer_repeating_its_update_replaces_its_value_instead_of_stacking()
    {
        bonuses.UpdateLocalBonus("EMP_1", "MODIFY_WORK_SPEED", "TRAIT", 0.25f);
        // The same owner, bonus and source again: stacking would read 0.5.
        bonuses.UpdateLocalBonus("EMP_1", "MODIFY_WORK_SPEED", "TRAIT", 0.25f);

        Assert.Equal(0.25f, bonuses.GetBonus("EMP_1", "MODIFY_WORK_SPEED"));
    }

    [Fact]
    public void Removing_an_owner_leaves_only_the_global_bonus_and_unknown_removals_do_nothing()
    {
        bonuses.UpdateGlobalBonus("WORK_SPEED", "INV", 1f);
        bonuses.UpdateLocalBonus("EMP_1", "WORK_SPEED", "TRAIT", 4f);
        // A second bonus id shows that removing the owner drops all it holds: WORK_SPEED falls
        // from 5 to the global 1, PRODUCE_AMOUNT from 4 to 0.
        bonuses.UpdateLocalBonus("EMP_1", "PRODUCE_AMOUNT", "TRAIT", 4f);

        bonuses.Remove("EMP_1");
        // Three misses at different depths: an unknown owner, a local share of an owner never
        // written to, and an unknown source of a bonus that exists. If the last one touched INV's
        // share, the first assertion below would not read 1.
        bonuses.Remove("NEVER_SEEN");
        bonuses.RemoveLocalBonus("EMP_2", "WORK_SPEED", "TRAIT");
        bonuses.RemoveBonus("WORK_SPEED", "NOT_A_SOURCE");

        Assert.Equal(1f, bonuses.GetBonus("EMP_1", "WORK_SPEED"));
        Assert.Equal(0f, bonuses.GetBonus("EMP_1", "PRODUCE_AMOUNT"));
    }

    [Fact]
    public void Unknown_ids_read_zero()
    {
        Assert.Equal(0f, bonuses.GetGlobalBonus("MORE_CLIENTS"));
        Assert.Equal(0f, bonuses.GetBonus("EMPLOYEE_DRAFT", "HIRE_MORE_OPTIONS"));
    }

    [Fact]
    public void Updates_are_logged_with_their_arguments()
    {
        var log = new RecordingLog();
        var logged = new BonusesSystem(log);

        logged.UpdateLocalBonus("Z", "B", "S", 0.5f);
        logged.UpdateGlobalBonus("B", "S", 1.5f);

        Assert.True(log.Has(Cafe.Engine.Logging.LogLevel.Info, "Updating local bonus: ownerId = Z, bonusId = B, sourceId = S, value = 0.5"));
        Assert.True(log.Has(Cafe.Engine.Logging.LogLevel.Info, "Updating global bonus: bonusId = B, sourceId = S, value = 1.5"));
    }

    [Fact]
    public void Reading_a_bonus_allocates_nothing_once_it_exists()
    {
        // Written before the measurement, so that the cost of creating the entry stays out of the
        // count.
        bonuses.UpdateLocalBonus("Z", "PRODUCE_DURATION", "S", 0.5f);
        var sum = 0f;

        var bytes = Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                sum += bonuses.GetBonus("Z", "PRODUCE_DURATION");
            }
        });

        Assert.Equal(0, bytes);
        // Shows that the measured reads found the 0.5 and did not take the path for an unknown id,
        // which reads zero.
        Assert.True(sum > 0);
    }

    /// <summary>
    /// The multiplier is 1 / (1 + bonus): 0.25 gives 1 / 1.25 = 0.8, not the 0.75 that subtracting
    /// the bonus would give.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0.5f)]
    [InlineData(0.25f, 0.8f)]
    public void A_bonus_shortens_by_one_over_one_plus_the_bonus(float bonus, float expected) =>
        Assert.Equal(expected, BonusesUtils.GetReductionMultiplierFromBonus(bonus), Precision);
}
