/*
 * Runs a private walk system from a scene component. Each spawned unit pairs a WalkDemoUnit with a
 * UnitWalkController that holds a slot in that system, and the newest unit in the list is the one
 * the keys act on. The system is created on first use, by Start or by an earlier spawn, and
 * disposed with the component.
 */
using System.Numerics;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Engine.Randomness;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;

namespace Cafe.Domains.People.Walk.Demo;

/// <summary>
/// The stand-alone walk demo: owns its own walk system and steps it each frame after the keys. A spawns a
/// unit, D destroys the last one, Space pauses or resumes the latest one, 1, 2 and 3 give it the speeds 1,
/// 3 and 5. Nothing in the game refers to it.
/// </summary>
internal sealed class WalkDemoController : Component
{
    private static readonly float[] Speeds = [1f, 3f, 5f];

    private readonly List<WalkDemoUnit> _units = [];
    private UnitWalkSystem? _system;

    public string unitTemplate { get; set; } = "templates/engine/marker.json";

    /// <summary>
    /// Read only when a unit is spawned, so a change affects later units and not those already
    /// walking.
    /// </summary>
    public bool useCurves { get; set; }

    public bool smoothRotation { get; set; } = true;

    public IInput? Input { get; set; }

    public IRandom? Random { get; set; }

    public ILog? Log { get; set; }

    public PathfindingService? Paths { get; set; }

    public TemplateInstantiator? Templates { get; set; }

    public TweenManager? Tweens { get; set; }

    public int UnitCount => _units.Count;

    public IReadOnlyList<WalkDemoUnit> Units => _units;

    /// <summary>Spawns a demo unit at the origin in a random colour and sends it walking.</summary>
    public WalkDemoUnit SpawnUnit()
    {
        var system = System();
        var sceneObject = Templates != null ? Templates.Instantiate(unitTemplate, SceneObject) : new SceneObject(SceneObject, "Demo unit");
        sceneObject.Transform.Position = Vector3.Zero;
        var random = Random ?? throw new InvalidOperationException(this + " has no random source injected");
        var renderer = sceneObject.GetComponentInChildren<MeshRenderer>();
        if (renderer != null)
        {
            // A new material for each unit, so colouring one does not recolour others made from
            // the same template.
            renderer.SharedMaterial = new Material("Demo unit", new Color(random.NextFloat(), random.NextFloat(), random.NextFloat(), 1f));
        }

        var unit = new WalkDemoUnit(sceneObject, Paths?.CreateSeeker(), random, Logger(), Tweens, smoothRotation);
        // The unit is passed twice, as the thing moved and as the listener, so its arrivals come
        // back to it and it can choose the next point.
        unit.Walk = new UnitWalkController(unit.PathfindingSeeker, unit, unit, useCurves, Logger());
        // Must come before the first walk: it takes the slot and subscribes to the seeker, without
        // which a found path would not be walked.
        unit.Walk.Initialize(system);
        _units.Add(unit);
        unit.WalkToRandomPoint();
        return unit;
    }

    public void DestroyLastUnit()
    {
        if (_units.Count == 0)
        {
            return;
        }

        var unit = _units[^1];
        _units.RemoveAt(_units.Count - 1);
        // The walk ends first, giving back its slot and dropping any pending path request while
        // the transform it moves still exists.
        unit.Walk?.Dispose();
        unit.SceneObject.Destroy();
    }

    protected override void Start()
    {
        System();
    }

    protected override void Update(float deltaTime)
    {
        HandleKeys();
        var system = System();
        system.EndJob();
        // Events are handled between two jobs: a finished segment is replaced in its slot by the
        // next one, which the job started below then follows.
        system.ProcessEvents();
        system.StartJob(deltaTime);
    }

    protected override void OnDestroy()
    {
        _system?.Dispose();
        _system = null;
    }

    private UnitWalkSystem System()
    {
        if (_system == null)
        {
            _system = new UnitWalkSystem(Logger());
            _system.Initialize(SceneObject.World.Loop.Time);
        }

        return _system;
    }

    private ILog Logger() => Log ?? throw new InvalidOperationException(this + " has no log injected");

    private void HandleKeys()
    {
        var input = Input;
        if (input == null)
        {
            return;
        }

        if (input.GetKeyDown(Key.A))
        {
            SpawnUnit();
        }

        if (input.GetKeyDown(Key.D))
        {
            DestroyLastUnit();
        }

        // Checked after A and D, so the keys below act on a unit spawned this frame, and on none
        // if the last was just destroyed.
        if (_units.Count == 0)
        {
            return;
        }

        var latest = _units[^1].Walk!;
        if (input.GetKeyDown(Key.Space))
        {
            if (latest.IsPaused)
            {
                latest.Resume();
            }
            else
            {
                latest.Pause();
            }
        }

        for (var i = 0; i < Speeds.Length; i++)
        {
            // Relies on the digit keys having consecutive values: i = 2 reads the key two after
            // Digit1 and gives Speeds[2], which is 5.
            if (input.GetKeyDown(Key.Digit1 + i))
            {
                latest.ApplyNewSpeed(Speeds[i]);
            }
        }
    }
}
