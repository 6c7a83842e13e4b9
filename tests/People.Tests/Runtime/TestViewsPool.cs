/*
 * Builds person views in code and recycles them between spawns. Spawn hands out a despawned view
 * when one is free and otherwise assembles a new scene object; Despawn deactivates the view and
 * stacks it for the next Spawn. The two counters let a test tell building from recycling, and Fail
 * makes Spawn return null.
 */
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.People.Tests.Runtime;

/// <summary>Views made in code: the people graph, an animator with a one-shot "Wave" state, and the default view.</summary>
internal sealed class TestViewsPool : IPeopleViewsPoolService
{
    private readonly PeopleWorld _world;
    private readonly Stack<PeopleDefaultView> _free = new();

    public TestViewsPool(PeopleWorld world)
    {
        _world = world;
    }

    /// <summary>
    /// Counts views built from scratch, so spawn, despawn and spawn again leaves Made at 1 and
    /// Returned at 1.
    /// </summary>
    public int Made { get; private set; }

    public int Returned { get; private set; }

    public bool Fail { get; set; }

    /// <summary>
    /// The "wave" trigger leads from Idle to Wave; the way back has no condition and relies on exit
    /// time.
    /// </summary>
    public static AnimatorDefinition Animations { get; } = new(
        "person",
        [new AnimatorParameterDefinition("wave", AnimatorParameterType.Trigger), new AnimatorParameterDefinition("isMoving", AnimatorParameterType.Bool)],
        [
            new AnimatorStateDefinition("Idle", 1f, loop: true, [new AnimatorTransitionDefinition("Wave", new AnimatorCondition("wave", AnimatorConditionMode.If))]),
            new AnimatorStateDefinition("Wave", 0.5f, loop: false, [new AnimatorTransitionDefinition("Idle", [], HasExitTime: true)]),
        ],
        "Idle");

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public IPeopleView? Spawn(string peopleType)
    {
        if (Fail)
        {
            return null;
        }

        // Reuse is last in, first out and ignores peopleType, so a reused object keeps the name it
        // was built with.
        if (_free.TryPop(out var reused))
        {
            reused.SceneObject.SetActive(true);
            return reused;
        }

        Made++;
        // Made is already raised here, so the first object is named, for instance, "CLIENT 1".
        var root = _world.Scene.CreateObject(peopleType + " " + Made);
        root.AddComponent(new StateMachineComponent { Graph = PeopleWorld.GraphPath, Factory = _world.Machines });
        root.AddComponent(new TestPeopleFsm { Container = _world.Container, Log = _world.Log, _state = TestPeopleState.MAIN });
        root.AddComponent(new Animator { Runner = _world.Animators, Definition = Animations });
        return (PeopleDefaultView)root.AddComponent(new PeopleDefaultView { Paths = _world.Paths, Log = _world.Log, movementSpeed = 4f, rotationSpeed = 180f });
    }

    public void Despawn(IPeopleView view)
    {
        Returned++;
        var own = (PeopleDefaultView)view;
        own.SceneObject.SetActive(false);
        _free.Push(own);
    }
}
