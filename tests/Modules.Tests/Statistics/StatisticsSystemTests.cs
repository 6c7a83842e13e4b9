/*
 * Checks the counters of StatisticsSystem: reads of unknown names, the separation of the three
 * kinds, change reports, int addition at its limits, and saving and loading. Each test makes its
 * own TestStatistics, which serves as both the store and the listener, so no counts carry over
 * between tests.
 */
namespace Cafe.Modules.Tests.Statistics;

public class StatisticsSystemTests
{
    [Fact]
    public void Unknown_names_read_zero_and_adding_starts_from_the_value()
    {
        var s = new TestStatistics();
        Assert.Equal(0, s.System.GetInt("A"));
        s.System.AddInt("A", 3);
        Assert.Equal(3, s.System.GetInt("A"));
        // One line in all: reading the unknown name reports nothing, and the addition reports the
        // value reached.
        Assert.Equal(["int A 3"], s.Reports);
    }

    [Fact]
    public void The_three_kinds_are_independent()
    {
        var s = new TestStatistics();
        s.System.SetDouble("A", 2.5);
        Assert.Equal(0, s.System.GetInt("A"));
        Assert.Equal(0f, s.System.GetFloat("A"));
        Assert.Equal(2.5, s.System.GetDouble("A"));
    }

    [Fact]
    public void Setting_the_same_value_twice_reports_twice()
    {
        var s = new TestStatistics();
        s.System.SetInt("A", 5);
        s.System.SetInt("A", 5);
        Assert.Equal(["int A 5", "int A 5"], s.Reports);
    }

    /// <summary>
    /// The first two rows would pass the end of the int range and must stop at it; in the third, 10
    /// - 15 gives -5, so crossing zero is not clamped.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    [InlineData(10, -15, -5)]
    public void Int_addition_saturates_instead_of_wrapping(int start, int add, int expected)
    {
        var s = new TestStatistics();
        s.System.SetInt("A", start);
        s.System.AddInt("A", add);
        Assert.Equal(expected, s.System.GetInt("A"));
    }

    [Fact]
    public void A_saved_record_restores_all_three_maps()
    {
        var s = new TestStatistics();
        s.System.SetInt("I", 7);
        s.System.SetDouble("D", 1.25);
        s.System.AddFloat("F", 0.5f);
        s.System.Save();
        var saved = s.Stored!;

        // The object initializer sets Stored after the constructor has already initialized the
        // system from nothing, so Initialize must be called again to load the record.
        var again = new TestStatistics { Stored = saved };
        again.System.Initialize();

        Assert.Equal(7, again.System.GetInt("I"));
        Assert.Equal(1.25, again.System.GetDouble("D"));
        Assert.Equal(0.5f, again.System.GetFloat("F"));
        // A later change in the first system must not reach the map it has saved.
        s.System.SetInt("I", 8);
        Assert.Equal(7, saved.intValues["I"]);
    }

    [Fact]
    public void Initialize_without_a_stored_record_starts_empty()
    {
        var s = new TestStatistics();
        // Never saved, so Stored is still null and Initialize drops the value.
        s.System.SetInt("A", 1);
        s.System.Initialize();
        Assert.Equal(0, s.System.GetInt("A"));
    }
}
