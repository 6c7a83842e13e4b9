/*
 * Tests how the adapter turns the end of an event into a journey home. The adapter gets an active
 * event, a lazy travel service and a log; the fake travel service counts the calls and hands back
 * the task a test has prepared. Since the adapter's caller receives no result, a failed or
 * throwing travel can be seen only in the log.
 */
using Cafe.Domains.Cities.Module;
using Cafe.Domains.Cities.Tests;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Composition.LiveOps;
using Cafe.Game.Ports.Cities;

namespace Cafe.Game.Composition.Tests.LiveOps;

/// <summary>A finished event sends the player home from the event city, through the cities' own travel.</summary>
public sealed class CityEventAdapterTests
{
    private readonly RecordingLog _log = new();
    private readonly FakeTravel _travel = new();

    /// <summary>
    /// A null error means that the log must stay free of errors, so a successful travel may not
    /// report anything.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "the travel back to the main city failed")]
    public void The_way_home_travels_to_the_main_city_and_reports_a_failed_travel(bool travels, string? error)
    {
        _travel.Answer = Task.FromResult(travels);

        Adapter().TravelToMainCity();

        Assert.Equal(1, _travel.HomeTravels);
        AssertError(error);
    }

    [Fact]
    public void A_travel_that_throws_is_logged_and_not_thrown_into_the_frame()
    {
        // The call itself succeeds and hands back a faulted task, so the exception surfaces only
        // when the adapter observes that task.
        _travel.Answer = Task.FromException<bool>(new InvalidOperationException("no scene"));

        Adapter().TravelToMainCity();

        AssertError("the travel back to the main city threw");
    }

    /// <summary>
    /// The lambda reads the field when the adapter first needs the service, and Answer is set
    /// before that. The log is checked straight after the call, which works because the prepared
    /// tasks are already completed.
    /// </summary>
    private CityEventAdapter Adapter() => new(new SettableCityEvent { IsEvent = true }, new Lazy<ICityTravelService>(() => _travel), _log);

    private void AssertError(string? fragment)
    {
        var errors = _log.Errors.ToList();
        if (fragment is null)
        {
            Assert.Empty(errors);
        }
        else
        {
            Assert.Contains(errors, e => e.Contains(fragment, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Only the journey home is configurable. The other members give fixed answers, with no next
    /// city and refused travels, so a call to the wrong travel method leaves HomeTravels at 0.
    /// </summary>
    private sealed class FakeTravel : ICityTravelService
    {
        public Task<bool> Answer { get; set; } = Task.FromResult(true);

        public int HomeTravels { get; private set; }

        public bool HasNextCity => false;

        public CityController? NextCity => null;

        public bool IsTravelling => false;

        public Task<bool> Travel(int cityLevel, double paidOpenCost = 0d) => Task.FromResult(false);

        public Task<bool> TravelToEventCity() => Task.FromResult(false);

        public Task<bool> TravelToMainCity()
        {
            // Counted before the answer is handed out, so a travel that fails or throws is counted
            // as well.
            HomeTravels++;
            return Answer;
        }
    }
}
