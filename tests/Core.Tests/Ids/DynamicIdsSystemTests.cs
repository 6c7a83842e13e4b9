/*
 * Checks that generated ids combine an optional prefix, a rising counter and the server time in
 * seconds. The clock is set by hand, so whole ids can be compared. Registering saved ids moves the
 * counter past them, which must happen before new ids are generated after a load.
 */
using Cafe.Core.Ids;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.Ids;

public class DynamicIdsSystemTests
{
    private const long T = 1_700_000_000;

    private readonly ManualClock _clock = new(T);
    private readonly DynamicIdsSystem _ids;

    public DynamicIdsSystemTests() => _ids = new DynamicIdsSystem(new TimestampService(_clock));

    [Fact]
    public void Ids_carry_the_prefix_a_running_counter_and_the_server_time()
    {
        Assert.Equal(
            ["car_0_1700000000", "car_1_1700000000", "car_2_1700000000"],
            new[] { _ids.GenerateId("car"), _ids.GenerateId("car"), _ids.GenerateId("car") });
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void Without_a_prefix_an_id_is_counter_and_time(string? prefix)
    {
        Assert.Equal("0_1700000000", _ids.GenerateId(prefix));
    }

    [Fact]
    public void Ids_after_2038_keep_their_full_time()
    {
        _clock.Time = 3_000_000_000;

        // The time is above the int maximum, so it must be carried as a long.
        Assert.Equal("car_0_3000000000", new DynamicIdsGeneratorUseCases(_ids).GenerateId("car"));
    }

    [Fact]
    public void After_a_load_new_ids_never_repeat_the_saved_ones()
    {
        string[] saved = ["car_4_1700000000", "Ana_Maria_9_1700000000", "2_1700000000", "oddly-shaped", "x_y_z"];

        _ids.RegisterIdsInUse(saved);
        var next = _ids.GenerateId("car");

        // The counter is the second part from the end, since a prefix may itself contain
        // underscores. The saved counters are 4, 9 and 2, so the next is 10 even for another
        // prefix; the last two ids hold no number there and are passed over.
        Assert.Equal("car_10_1700000000", next);
        Assert.DoesNotContain(next, saved);
    }

    [Fact]
    public void Registering_older_ids_never_lowers_the_counter()
    {
        for (var i = 0; i < 5; i++)
        {
            _ids.GenerateId("emp");
        }

        _ids.RegisterIdsInUse(["emp_1_1600000000"]);

        // Five calls used 0 to 4. The registered 1 is lower, so the count goes on at 5.
        Assert.Equal("emp_5_1700000000", _ids.GenerateId("emp"));
    }
}
