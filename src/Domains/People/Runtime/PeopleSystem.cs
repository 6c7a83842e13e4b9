using Cafe.Domains.People.Runtime.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Runtime;

/// <summary>
/// The registry of the scene's people. Ticking walks a snapshot of the registry, so a state action may spawn
/// or despawn people from inside the tick: a person despawned meanwhile is not ticked, one spawned meanwhile
/// is ticked from the next frame. Ids only grow: <see cref="LastGeneratedId"/> never goes back.
/// </summary>
internal sealed class PeopleSystem : IPeopleSystem
{
    private readonly IPeopleModelFactory _modelFactory;
    private readonly IPeopleControllerFactory _controllerFactory;
    private readonly IPeopleViewsPoolService _viewsPoolService;
    private readonly ILog _log;
    private readonly Dictionary<int, PeopleController> _peopleInScene = [];
    private readonly List<PeopleController> _order = [];
    private PeopleController?[] _snapshot = new PeopleController?[64];

    public PeopleSystem(IPeopleModelFactory modelFactory, IPeopleControllerFactory controllerFactory, IPeopleViewsPoolService viewsPoolService, ILog log)
    {
        _modelFactory = modelFactory ?? throw new ArgumentNullException(nameof(modelFactory));
        _controllerFactory = controllerFactory ?? throw new ArgumentNullException(nameof(controllerFactory));
        _viewsPoolService = viewsPoolService ?? throw new ArgumentNullException(nameof(viewsPoolService));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public int LastGeneratedId { get; private set; }

    public int Count => _order.Count;

    public void Initialize() => _viewsPoolService.Initialize();

    public void Tick(float deltaTime)
    {
        var count = _order.Count;
        if (_snapshot.Length < count)
        {
            _snapshot = new PeopleController?[Math.Max(count, _snapshot.Length * 2)];
        }

        _order.CopyTo(_snapshot!);
        for (var i = 0; i < count; i++)
        {
            var person = _snapshot[i]!;
            _snapshot[i] = null;
            if (_peopleInScene.TryGetValue(person.Id, out var registered) && ReferenceEquals(registered, person))
            {
                person.Tick(deltaTime);
            }
        }
    }

    public int GenerateUniqueId() => LastGeneratedId + 1;

    /// <summary>
    /// Creates, registers and initialises a person; an id that is registered already gives back that person
    /// as it is, so that a second spawn cannot wipe a living person's parts.
    /// </summary>
    public PeopleController? Spawn(int id, string templateId)
    {
        if (_peopleInScene.TryGetValue(id, out var existing))
        {
            return existing;
        }

        var model = _modelFactory.CreateModel(id, templateId);
        if (model == null)
        {
            return null;
        }

        var controller = _controllerFactory.CreateController(model);
        if (controller == null)
        {
            _log.Error(string.Empty, "Failed to create controller for people of type " + templateId);
            return null;
        }

        _peopleInScene.Add(id, controller);
        _order.Add(controller);
        LastGeneratedId = Math.Max(LastGeneratedId, id);
        controller.Initialize();
        return controller;
    }

    public void Despawn(int id)
    {
        if (!_peopleInScene.Remove(id, out var controller))
        {
            return;
        }

        _order.Remove(controller);
        controller.Dispose();
    }

    public PeopleController? Find(int id) => _peopleInScene.GetValueOrDefault(id);

    public List<PeopleController> Find(Predicate<PeopleController> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        var found = new List<PeopleController>();
        for (var i = 0; i < _order.Count; i++)
        {
            if (filter(_order[i]))
            {
                found.Add(_order[i]);
            }
        }

        return found;
    }

    public PeopleController? FindFirst(Predicate<PeopleController> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        for (var i = 0; i < _order.Count; i++)
        {
            if (filter(_order[i]))
            {
                return _order[i];
            }
        }

        return null;
    }

    /// <summary>The people leave first, giving their views back, so the pools are disposed with no view still in use.</summary>
    public void Dispose()
    {
        var ids = new List<int>(_peopleInScene.Keys);
        foreach (var id in ids)
        {
            Despawn(id);
        }

        _viewsPoolService.Dispose();
    }
}
