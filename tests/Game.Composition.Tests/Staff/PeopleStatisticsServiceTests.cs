/*
 * Checks that a statistic set through PeopleStatisticsService reaches the cafe's own statistics
 * with its name and value unchanged, and that it arrives exactly once.
 */
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Game.Composition.Staff;

namespace Cafe.Game.Composition.Tests.Staff;

public sealed class PeopleStatisticsServiceTests
{
    [Fact]
    public void A_statistic_set_by_the_people_is_set_in_the_cafes_statistics()
    {
        var cafe = new RecordingStatistics();

        new PeopleStatisticsService(cafe).SetInt("HAS_OBTAINED_ANY_SKIN", 1);

        Assert.Equal([("HAS_OBTAINED_ANY_SKIN", 1)], cafe.Sets);
    }

    /// <summary>
    /// Records SetInt and throws from the other members, so the test fails if the adapter starts to
    /// read, add or take a maximum instead of setting. Dispose throws as well: the adapter does not
    /// own the statistics it is given.
    /// </summary>
    private sealed class RecordingStatistics : IStatisticsService
    {
        public List<(string Name, int Value)> Sets { get; } = [];

        public void SetInt(string name, int value) => Sets.Add((name, value));

        public void Initialize() => throw new NotSupportedException();

        public int GetInt(string name) => throw new NotSupportedException();

        public void AddInt(string name, int value) => throw new NotSupportedException();

        public void MaxInt(string name, int value) => throw new NotSupportedException();

        public float GetFloat(string name) => throw new NotSupportedException();

        public void SetFloat(string name, float value) => throw new NotSupportedException();

        public void MaxFloat(string name, float value) => throw new NotSupportedException();

        public void Dispose() => throw new NotSupportedException();
    }
}
