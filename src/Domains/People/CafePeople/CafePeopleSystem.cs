/*
 * Wraps the general people system for cafe persons and delays their removal. RemovePerson only
 * queues; the next Tick lets the people system finish its own tick and then despawns the queue, so
 * a person can ask to be removed while it is being ticked.
 */
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.Common;
using Cafe.Domains.People.Runtime.Primary;

namespace Cafe.Domains.People.CafePeople;

internal sealed class CafePeopleSystem : ICafePeopleSystem
{
    private readonly IPeopleSystem _peopleSystem;
    private readonly List<CafePeopleController> _peopleToRemove = [];

    public CafePeopleSystem(IPeopleSystem peopleSystem)
    {
        _peopleSystem = peopleSystem ?? throw new ArgumentNullException(nameof(peopleSystem));
    }

    public void Initialize()
    {
        _peopleSystem.Initialize();
        _peopleToRemove.Clear();
    }

    public void Tick(float deltaTime)
    {
        _peopleSystem.Tick(deltaTime);
        if (_peopleToRemove.Count == 0)
        {
            return;
        }

        // Count is read again at each pass, so a person queued by another's despawn goes in the
        // same tick; a foreach would throw there.
        for (var i = 0; i < _peopleToRemove.Count; i++)
        {
            _peopleSystem.Despawn(_peopleToRemove[i].Id);
        }

        _peopleToRemove.Clear();
    }

    public void Dispose()
    {
        _peopleSystem.Dispose();
        _peopleToRemove.Clear();
    }

    public CafePeopleController? CreateController(eCafePeopleType peopleType) =>
        _peopleSystem.Spawn(_peopleSystem.GenerateUniqueId(), CafePeopleTypes.Name(peopleType)) as CafePeopleController;

    /// <summary>
    /// Only the kind is read from the record, and the person gets a new id; position and own state
    /// are applied by the controller's Load, which is not called here.
    /// </summary>
    public CafePeopleController? CreateControllerFromSaveModel(CafePeopleSaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        return _peopleSystem.Spawn(_peopleSystem.GenerateUniqueId(), saveModel.peopleType ?? string.Empty) as CafePeopleController;
    }

    public void RemovePerson(CafePeopleController person)
    {
        ArgumentNullException.ThrowIfNull(person);
        _peopleToRemove.Add(person);
    }
}
