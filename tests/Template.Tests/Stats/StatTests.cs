/*
 * Checks how a stat computes its value from modifiers in three layers, character, equipped and
 * modified, each starting from the result of the one below. Adding, deleting or clearing modifiers
 * recomputes the layers, and subscribers hear the new current value. Further tests cover the
 * factory that reads modifiers from text, linkers that feed one stat from another, and the
 * collection that routes modifiers by stat type. The small Observer at the end turns a callback
 * into the subscriber these streams need.
 */
using Cafe.Template.Stats;
using Cafe.Template.Stats.Linking;

namespace Cafe.Template.Tests.Stats;

public class StatTests
{
    private static readonly StatModifierFactory Factory = new();

    /// <summary>
    /// Defaults to the modified layer, the topmost one, which GetCurrentValue reads.
    /// </summary>
    private static StatModifier Add(float value, EStatValueType layer = EStatValueType.Modified) =>
        Factory.CreateAddModifier(StatType.HP, "add", value, false, layer);

    private static StatModifier Mult(float value, EStatValueType layer = EStatValueType.Modified) =>
        Factory.CreateMultModifier(StatType.HP, "mult", value, false, layer);

    [Fact]
    public void Layers_build_on_the_layer_below_and_products_do_not_compound()
    {
        var stat = new Stat(StatType.HP, 100);
        stat.AddModifier(Mult(0.5f));
        stat.AddModifier(Add(10));
        // 100 + 50 + 10: the product is taken from the layer below, so the added 10 is not
        // multiplied.
        Assert.Equal(160, stat.GetCurrentValue());

        stat.AddModifier(Add(20, EStatValueType.Equipped));
        Assert.Equal(120, stat.GetBaseValue());
        // The equipped 20 raises the layer below to 120, so the half is now 60: 120 + 60 + 10.
        Assert.Equal(190, stat.GetCurrentValue());

        var twice = new Stat(StatType.HP, 100);
        twice.AddModifier(Mult(0.5f));
        twice.AddModifier(Mult(0.5f));
        // Two halves give 100 + 50 + 50. Compounding would give 225.
        Assert.Equal(200, twice.GetCurrentValue());
    }

    [Fact]
    public void Deleting_a_kept_modifier_takes_its_effect_away_and_clearing_takes_all()
    {
        var stat = new Stat(StatType.HP, 100);
        var equipped = Add(20, EStatValueType.Equipped);
        var multiply = Mult(0.5f);
        stat.AddModifier(equipped);
        stat.AddModifier(multiply);
        Assert.Equal(180, stat.GetCurrentValue());

        // Taking the equipped 20 away also shrinks the product above it, from 60 to 50, so the
        // value falls by 30.
        stat.DeleteModifier(equipped);
        Assert.Equal(150, stat.GetCurrentValue());
        // This modifier was never added, so deleting it changes nothing.
        stat.DeleteModifier(Add(5));
        Assert.Equal(150, stat.GetCurrentValue());

        stat.ClearModifiers();
        Assert.Equal(100, stat.GetCurrentValue());
        Assert.Empty(stat.modifiers);
    }

    [Fact]
    public void A_permanent_character_modifier_survives_recomputation()
    {
        var stat = new Stat(StatType.HP, 100);
        stat.AddModifier(Factory.CreateAddModifier(StatType.HP, "level", 5, true, EStatValueType.Character));
        stat.AddModifier(Add(1, EStatValueType.Equipped));
        // The equipped 1 goes, but the permanent 5 has become part of the character layer and
        // stays.
        stat.ClearModifiers();
        Assert.Equal(105, stat.GetCurrentValue());
    }

    [Fact]
    public void Subscribers_hear_one_change_per_recomputation()
    {
        var stat = new Stat(StatType.HP, 100);
        stat.AddModifier(Mult(0.5f));
        stat.AddModifier(Add(10));
        var seen = new List<float>();
        using var subscription = stat.SubscribeOnValueChange().Subscribe(new Observer(seen.Add));
        // Drops anything delivered on subscribing, so that just the following change is counted.
        seen.Clear();

        stat.SetValue(EStatValueType.Character, 200);
        // 200 + 100 + 10 arrives as one value, with no steps in between while the two modifiers
        // are applied again.
        Assert.Equal([310f], seen);
    }

    [Fact]
    public void The_decrease_filter_passes_only_values_below_the_last_one_seen()
    {
        var stat = new Stat(StatType.HP, 100);
        var seen = new List<float>();
        using var subscription = stat.OnValueDecreased().Subscribe(new Observer(seen.Add));

        stat.SetModifiedValue(90);
        stat.SetModifiedValue(80);
        stat.SetModifiedValue(95);
        // 90 is below the starting 100 and 80 is below 90, while the rise to 95 is held back.
        Assert.Equal([90f, 80f], seen);
    }

    /// <summary>
    /// A percentage is rounded with halves going to the even number: 2.5 becomes 2 and 3.5 becomes
    /// 4. A text without a readable number, with or without its sign, adds 0.
    /// </summary>
    [Theory]
    [InlineData("%2.5", 100, 2)]
    [InlineData("%2.5", 140, 4)]
    [InlineData("*0.5", 100, 50)]
    [InlineData("-3", 100, -3)]
    [InlineData("abc", 100, 0)]
    [InlineData("*abc", 100, 0)]
    public void Modifier_texts_read_as_their_kind(string text, float equipped, float added)
    {
        var stat = new Stat(StatType.HP, equipped);
        stat.AddModifier(Factory.Parse(text, StatType.HP, false, true, EStatValueType.Modified));
        Assert.Equal(equipped + added, stat.GetCurrentValue());
    }

    [Fact]
    public void Modifier_texts_read_the_same_in_every_culture()
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German writes decimals with a comma, so parsing by the current culture would not
            // read "0.5" as one half.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            var modifier = Factory.Parse("*0.5", StatType.HP, false, false, EStatValueType.Modified);
            Assert.Equal(0.5f, modifier.value);
        }
        finally
        {
            // Restored even when the assertion fails, so the culture does not reach other code.
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_percentage_text_always_changes_the_current_layer()
    {
        // The equipped layer is asked for, but Parse puts a percentage on the modified layer
        // regardless.
        var modifier = Factory.Parse("%10", StatType.HP, false, false, EStatValueType.Equipped);
        Assert.IsType<PercentageStatModifier>(modifier);
        Assert.Equal(EStatValueType.Modified, modifier.valueType);
    }

    [Theory]
    [InlineData(7, 3)]
    [InlineData(-7, -3)]
    public void A_ratio_linker_adds_its_truncated_share(float source, float added)
    {
        var stat = new Stat(StatType.HP, 100);
        // Half of 7 is 3.5 and is cut to 3. Half of -7 is cut towards zero to -3, where rounding
        // down would give -4.
        var linker = new RatioBasedLinker(new Stat(StatType.MAX_HP, source), 0.5f, EStatValueType.Modified);
        stat.AddLinker(linker);
        Assert.Equal(100 + added, stat.GetCurrentValue());

        stat.RemoveLinker(linker);
        Assert.Equal(100, stat.GetCurrentValue());
    }

    [Fact]
    public void Null_modifiers_and_linkers_are_refused_with_a_log_line()
    {
        var log = new RecordingLog();
        var stat = new Stat(StatType.HP, 10, log);
        stat.AddModifier(null);
        stat.AddLinker(null);
        Assert.Equal(10, stat.GetCurrentValue());
        // One log line for each refused null, and the value stays at 10.
        Assert.Equal(2, log.Entries.Count);
    }

    [Fact]
    public void A_collection_routes_modifiers_by_type_and_answers_the_null_stat_otherwise()
    {
        var collection = new StatsCollection([new Stat(StatType.HP, 10), new Stat(StatType.MAX_HP, 20)]);
        collection.AddModifier(Factory.CreateAddModifier(StatType.MAX_HP, "x", 5, false, EStatValueType.Modified));
        // The null modifier must pass through without touching either stat or throwing.
        collection.AddModifier(StatModifier.NullModifier);

        Assert.Equal(10, collection.GetStat(StatType.HP).GetCurrentValue());
        Assert.Equal(25, collection.GetStat(StatType.MAX_HP).GetCurrentValue());
        // A type the collection lacks gives the shared null stat, so callers need no null check.
        // Two stats of one type are refused on construction, since routing by type needs a single
        // target.
        Assert.Same(Stat.NullStat, collection.GetStat(StatType.NONE));
        Assert.Throws<ArgumentException>(() => new StatsCollection([new Stat(StatType.HP, 1), new Stat(StatType.HP, 2)]));
    }

    /// <summary>
    /// Passes values on to the callback and ignores completion and errors.
    /// </summary>
    private sealed class Observer(Action<float> onNext) : IObserver<float>
    {
        public void OnCompleted()
        {
        }

        public void OnError(Exception error)
        {
        }

        public void OnNext(float value) => onNext(value);
    }
}
