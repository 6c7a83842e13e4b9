/*
 * Spawns people of one kind onto a grid and remembers them, so that DespawnPeople can remove just
 * those. The people system must be injected before SpawnXPeople is called, or it throws.
 */
using System.Numerics;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.CafePeople;

/// <summary>A developer panel: fills a grid with people of one kind playing their "action" state, and clears it again.</summary>
internal sealed class PeopleShortcuts : Component
{
    public const string ActionState = "action";

    private readonly List<CafePeopleController> _spawned = [];

    public eCafePeopleType _peopleType { get; set; } = eCafePeopleType.CLIENT;

    public int _n { get; set; } = 1;

    public int _nRows { get; set; } = 8;

    public float _distance { get; set; } = 1f;

    /// <summary>Injected.</summary>
    [Inject]
    public ICafePeopleSystem? People { get; set; }

    public IReadOnlyList<CafePeopleController> Spawned => _spawned;

    public void SpawnXPeople()
    {
        var people = People ?? throw new InvalidOperationException(this + " has no people system injected");
        // At least one row, because the grid position below divides by this number.
        var rows = Math.Max(1, _nRows);
        for (var i = 0; i < _n; i++)
        {
            var person = people.CreateController(_peopleType);
            if (person == null)
            {
                continue;
            }

            // Counts on from the people already standing, so a second call extends the grid: with
            // 8 rows and distance 1, k = 10 stands at x = 1 (10 / 8) and z = 2 (10 % 8).
            var k = _spawned.Count;
            person.SpawnInWorld();
            person.Navigation?.Teleport(new Vector3(_distance * (k / rows), 0f, _distance * (k % rows)), Quaternion.Identity);
            person.CafeView?.Animator?.Play(ActionState);
            _spawned.Add(person);
        }
    }

    public void DespawnPeople()
    {
        foreach (var person in _spawned)
        {
            People?.RemovePerson(person);
        }

        _spawned.Clear();
    }
}
