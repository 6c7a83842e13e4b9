/*
 * Measures that a crowd of walking people causes no managed allocations once it is warmed up.
 * Thirty pacers each listen to one person and, on arrival, order the walk back from inside the
 * callback, so path finding, walking and turning go on without help from the test. Arrivals are
 * compared before and after the measurement, since people standing still would also give zero
 * bytes.
 */
using System.Numerics;
using Cafe.Domains.People.Runtime;

namespace Cafe.Domains.People.Tests.Runtime;

public sealed class PeopleFrameAllocationTests : IDisposable
{
    private readonly PeopleWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void People_walking_back_and_forth_with_path_finding_and_turns_allocate_nothing_per_frame()
    {
        var pacers = new List<Pacer>();
        for (var i = 0; i < 30; i++)
        {
            // People start in ten rows, three to a row, and end three rows further on, wrapping
            // round: the one starting at z = 8 walks to z = 1.
            var person = _world.Person(position: new Vector3(-8f, 0f, i % 10));
            var pacer = new Pacer(new Vector3(-8f, 0f, i % 10), new Vector3(8f, 0f, (i + 3) % 10));
            pacers.Add(pacer);
            person.Navigation!.AddExternalEventsListener(pacer);
            // Calling the callback by hand starts the first walk. It also counts as an arrival,
            // which is why the check below uses a difference.
            pacer.OnTargetPointReached(person);
        }

        // Long enough for every ring, queue and pool to reach its working size.
        _world.Frames(600);

        // Summed outside the measured delegate, as LINQ over a list can allocate.
        var before = pacers.Sum(p => p.Arrivals);

        var bytes = Allocations.SteadyBytes(() => _world.Frames(60));

        Assert.Equal(0, bytes);
        Assert.True(pacers.Sum(p => p.Arrivals) - before >= 30, "the people stopped pacing");
    }

    /// <summary>Walks its person between two points for ever, turning at each end.</summary>
    private sealed class Pacer(Vector3 a, Vector3 b) : IPeopleNavigationEventsListener
    {
        /// <summary>
        /// Starts false and is flipped before use, so the first order goes to b.
        /// </summary>
        private bool _toB;

        public int Arrivals { get; private set; }

        public void OnTargetPointReached(PeopleController person)
        {
            Arrivals++;
            _toB = !_toB;
            person.Navigation!.MoveTo(_toB ? b : a, Quaternion.Identity);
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
