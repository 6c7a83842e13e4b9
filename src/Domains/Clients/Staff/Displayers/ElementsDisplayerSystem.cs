/*
 * Builds the displayers once under one container and hands them out by type. Initialize creates
 * them inactive; GetDisplayer wakes the one asked for, turns its camera back on and spreads them
 * all out; Dispose tears down views, objects and container, after which Initialize can build
 * again.
 */
using System.Numerics;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.People.Randomizer;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Displayers;

/// <summary>
/// One displayer per kind of element, made at start under a container of the cafe scene, inactive until first asked
/// for and then kept active. Each asking places them all apart from each other high above the cafe, where only their
/// own cameras see them. Without a scene (a bare headless container) there are no displayers.
/// </summary>
internal sealed class ElementsDisplayerSystem(
    IEmployeesSystem employees,
    RandomizeUseCases randomizer,
    ILog log,
    LoadedScene? scene = null,
    Func<int, EmployeeController?>? findOther = null)
    : IElementsDisplayerSystem
{
    public const float DISPLAYERS_SEPARATION = 10f;
    public const float DISPLAYERS_Y_POS = 100f;
    public const string ContainerName = "ElementsDisplayers";
    private const string Tag = "#ELEMENTS_DISPLAYER#";

    private readonly Dictionary<eElementDisplayType, ElementDisplayerView> _displayers = [];
    private SceneObject? _container;

    public IReadOnlyDictionary<eElementDisplayType, ElementDisplayerView> Displayers => _displayers;

    public void Initialize()
    {
        // The container doubles as the mark of having been initialized, so a second call makes no
        // duplicates.
        if (scene == null || _container != null)
        {
            return;
        }

        _container = scene.CreateObject(ContainerName);
        // Each value of the enum needs a case in Create; a value without one throws here and stops
        // the start.
        foreach (var type in Enum.GetValues<eElementDisplayType>())
        {
            var displayer = Create(type, _container);
            displayer.SceneObject.SetActive(false);
            // The type must be set before Initialize, which puts it into the name of the render
            // texture.
            displayer.Type = type;
            displayer.Initialize();
            _displayers[type] = displayer;
        }
    }

    public void Dispose()
    {
        foreach (var displayer in _displayers.Values)
        {
            displayer.Dispose();
            displayer.SceneObject.Destroy();
        }

        _displayers.Clear();
        _container?.Destroy();
        _container = null;
    }

    public IElementDisplayer? GetDisplayer(eElementDisplayType type)
    {
        if (!_displayers.TryGetValue(type, out var displayer))
        {
            // This is also the outcome when there is no scene or Initialize has not run, so
            // callers must expect null.
            log.Error(Tag, Tag + " there is no displayer of type " + type);
            return null;
        }

        displayer.SceneObject.SetActive(true);
        // Activating the object is not enough: an earlier Release turned the camera itself off.
        displayer.Resume();
        Place();
        return displayer;
    }

    private void Place()
    {
        var i = 0;
        foreach (var displayer in _displayers.Values)
        {
            // Spacing follows the position in the dictionary: the first stands at x = 0, the
            // second at 10, the third at 20, all at height 100.
            displayer.Transform.Position = new Vector3(i * DISPLAYERS_SEPARATION, DISPLAYERS_Y_POS, 0f);
            i++;
        }
    }

    private ElementDisplayerView Create(eElementDisplayType type, SceneObject parent) => type switch
    {
        eElementDisplayType.EMPLOYEE => WithServices(EmployeeDisplayerTemplate.Build(parent)),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no displayer is made for this kind of element"),
    };

    private EmployeeDisplayerView WithServices(EmployeeDisplayerView view)
    {
        // The template builds only the scene objects, so the services are handed over here;
        // without a randomizer the view would show nobody.
        view.Employees = employees;
        view.FindOther = findOther;
        view.Randomizer = randomizer;
        return view;
    }
}
