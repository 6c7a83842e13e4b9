/*
 * Checks the stat beneath the bonuses: a base value plus modifiers, with one modifier per source
 * id, whose total has to be right after each change. The tests drive a stat through its base value
 * and its modifier collection, then compare the total, the logged error or the exact sequence of
 * listener calls. The nested listener writes the calls into a list handed to it, so several
 * listeners sharing one list reveal their order relative to each other. The controller test covers
 * creating stats by id on first request.
 */
using Cafe.Domains.Economy.Bonuses.Stats;
using Cafe.Engine.Logging;

namespace Cafe.Economy.Tests.Bonuses;

public sealed class StatTests
{
    private readonly RecordingLog log = new();

    /// <summary>
    /// The minus comes with the number itself; only the plus has to be added, and zero gets
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.5f, "+0.5")]
    [InlineData(-0.5f, "-0.5")]
    public void A_flat_modifier_prints_a_sign_only_for_gains(float value, string expected) =>
        Assert.Equal(expected, new StatFlatModifier("S", value).ToString());

    [Fact]
    public void The_total_is_the_base_plus_every_delta_after_any_change()
    {
        var stat = new Stat(log);
        // Added before the base is set, so the total must follow a change from either side: 10 + 2
        // = 12.
        stat.Modifiers.AddModifier(new StatFlatModifier("A", 2f));
        stat.BaseValue = 10f;
        Assert.Equal(12f, stat.TotalValue);

        // A goes from 2 to 5 and B brings 1, so 10 + 5 + 1 = 16; taking A away then leaves 11.
        stat.Modifiers.AddOrReplaceModifier(new StatFlatModifier("A", 5f));
        stat.Modifiers.AddModifier(new StatFlatModifier("B", 1f));
        Assert.Equal(16f, stat.TotalValue);

        stat.Modifiers.RemoveModifier("A");
        Assert.Equal(11f, stat.TotalValue);
        // The static calculation over the same base and modifiers has to agree with the stat's own
        // total.
        Assert.Equal(11f, Stat.CalculateTotal(stat.BaseValue, stat.Modifiers.Modifiers));
    }

    [Fact]
    public void A_plain_add_of_a_present_source_is_refused_and_keeps_the_old_modifier()
    {
        var stat = new Stat(log);
        stat.Modifiers.AddModifier(new StatFlatModifier("A", 2f));

        // Refused with one logged error: the total stays 2, where replacing would give 9 and
        // stacking 11.
        stat.Modifiers.AddModifier(new StatFlatModifier("A", 9f));

        Assert.Equal(2f, stat.TotalValue);
        Assert.Equal(1, log.CountExactly(LogLevel.Error, "tried to add a modifier that already existed"));
    }

    [Fact]
    public void Listeners_hear_adds_and_updates_first_to_last_and_removals_last_to_first_with_the_total_current_for_the_stat_listener()
    {
        var stat = new Stat(log);
        var heard = new List<string>();
        // Both listeners write to the same list, which is what makes their relative order visible.
        var outward = new RecordingStatListener("outward", heard);
        stat.SetListener(outward);
        stat.Modifiers.AddListener(new RecordingStatListener("second", heard));

        stat.Modifiers.AddModifier(new StatFlatModifier("A", 1f));
        stat.Modifiers.AddOrReplaceModifier(new StatFlatModifier("A", 3f));
        stat.Modifiers.RemoveModifier("A");
        // A is already gone, so this second removal must add nothing to the list.
        stat.Modifiers.RemoveModifier("A");

        // On adds and updates the stat listener hears the new total first, then the modifier event
        // runs from outward to second. On removal the modifier event runs backwards, so second is
        // told before outward hears the total of 0.
        Assert.Equal(
            [
                "outward modified 1", "outward added A", "second added A",
                "outward modified 3", "outward updated A", "second updated A",
                "second removed A", "outward modified 0", "outward removed A",
            ],
            heard);
    }

    [Fact]
    public void Setting_the_base_tells_the_stat_listener()
    {
        var stat = new Stat(log);
        var heard = new List<string>();
        stat.SetListener(new RecordingStatListener("outward", heard));

        stat.BaseValue = 4f;

        Assert.Equal(["outward modified 4"], heard);
    }

    [Fact]
    public void A_stats_controller_makes_each_stat_once()
    {
        var controller = new StatsController(log);

        // A lookup reports a miss, whereas GetStat creates the stat on first request and returns
        // the same instance afterwards.
        Assert.False(controller.TryGetStat("X", out _));
        var first = controller.GetStat("X");

        Assert.Same(first, controller.GetStat("X"));
        Assert.Equal(0f, first.TotalValue);
        Assert.Equal(1, controller.Count);
    }

    private sealed class RecordingStatListener(string name, List<string> heard) : IStatEventsListener, IStatModifiersEventsListener
    {
        /// <summary>
        /// Reads the total during the call, so a notification sent before the total was brought up
        /// to date would record the old number.
        /// </summary>
        public void OnStatModified(IStat stat) => heard.Add($"{name} modified {stat.TotalValue}");

        public void OnStatModifierAdded(IStat stat, IStatModifier modifier) => heard.Add($"{name} added {modifier.SourceId}");

        public void OnStatModifierRemoved(IStat stat, IStatModifier modifier) => heard.Add($"{name} removed {modifier.SourceId}");

        public void OnStatModifierUpdated(IStat stat, IStatModifier modifier) => heard.Add($"{name} updated {modifier.SourceId}");
    }
}
