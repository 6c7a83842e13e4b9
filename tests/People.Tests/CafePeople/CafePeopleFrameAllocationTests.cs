/*
 * Checks that a running café with walking people allocates no memory per frame. Twelve clients and
 * waiters walk to and fro between two points, kept going by a Pacer that sends its person to the
 * other end on arrival. After a warm-up, allocations are measured over further frames. The arrival
 * count must grow meanwhile, since people standing still would make a zero meaningless.
 */
using System.Numerics;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Tests.Fixtures;

namespace Cafe.Domains.People.Tests.CafePeople;

public sealed class CafePeopleFrameAllocationTests
{
    [Fact]
    public void Cafe_people_wearing_their_looks_and_pacing_the_city_allocate_nothing_per_frame()
    {
        using var cafe = PeopleCafe.Create();
        var pacers = new List<Pacer>();
        for (var i = 0; i < 12; i++)
        {
            var person = cafe.Spawn(i % 2 == 0 ? eCafePeopleType.CLIENT : eCafePeopleType.WAITER);
            var a = new Vector3(-3f + (i * 0.5f), 0f, -1f);
            person.Navigation!.Teleport(a, Quaternion.Identity);
            var pacer = new Pacer(a, a + new Vector3(0f, 0f, 3f));
            person.Navigation.AddExternalEventsListener(pacer);
            // Called by hand to start the first walk: it flips the target to b, and each real
            // arrival then flips it again.
            pacer.OnTargetPointReached(person);
            pacers.Add(pacer);
        }

        // Ten times the length of one measured run, so that costs paid once, such as growing
        // buffers, fall before the measurement.
        for (var i = 0; i < 600; i++)
        {
            cafe.Frame(zones: false);
        }

        // Taken after the warm-up, so neither the hand-made first arrivals nor those of the
        // warm-up count as proof of movement.
        var before = pacers.Sum(p => p.Arrivals);
        var bytes = Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                cafe.Frame(zones: false);
            }
        });

        Assert.Equal(0, bytes);
        Assert.True(pacers.Sum(p => p.Arrivals) > before, "the people stopped pacing");
    }

    private sealed class Pacer(Vector3 a, Vector3 b) : IPeopleNavigationEventsListener
    {
        private bool _toB;

        public int Arrivals { get; private set; }

        public void OnTargetPointReached(PeopleController person)
        {
            Arrivals++;
            _toB = !_toB;
            person.Navigation!.MoveTo(_toB ? b : a);
        }

        public void OnPathNodeReached(PeopleController person, Vector3 directionNextNode)
        {
        }

        public void OnLookDirectionReached(PeopleController person)
        {
        }

        public void OnNavigationError(string errorMessage)
        {
        }
    }
}
