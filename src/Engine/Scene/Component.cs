using System.Collections;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Scene;

/// <summary>
/// Behaviour attached to a scene object. Awake runs once when the object is first active, OnEnable
/// and OnDisable each time the component starts or stops being active and enabled, Start once before
/// its first update, OnDestroy when the object is destroyed (only for a component that woke).
/// Disabling or destroying the component stops its routines.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private ComponentRoutineOwner? _routines;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            SceneObject?.Transform.MarkUIChanged();
            if (SceneObject != null && !IsDestroyed)
            {
                SceneObject.World.SyncComponent(this);
            }
        }
    }

    /// <summary>True between OnEnable and OnDisable: enabled, on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsLive;

    public bool IsDestroyed { get; internal set; }

    internal bool IsAwake { get; set; }

    internal bool IsLive { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsQueuedForStart { get; set; }

    internal int UpdateSlot { get; set; } = -1;

    internal int LateUpdateSlot { get; set; } = -1;

    /// <summary>Starts a routine owned by this component and runs it at once up to its first yield.</summary>
    public Routine StartRoutine(IEnumerator routine) => Routines().StartRoutine(routine);

    public void StopRoutine(Routine? routine) => _routines?.StopRoutine(routine);

    public void StopAllRoutines() => _routines?.StopAllRoutines();

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public override string ToString() => SceneObject == null ? GetType().Name : $"{SceneObject.Name} ({GetType().Name})";

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update(float deltaTime)
    {
    }

    protected internal virtual void LateUpdate(float deltaTime)
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    internal void Attach(SceneObject sceneObject)
    {
        if (SceneObject != null)
        {
            throw new InvalidOperationException($"{this} is already attached to a scene object");
        }

        SceneObject = sceneObject;
    }

    private ComponentRoutineOwner Routines()
    {
        if (SceneObject == null)
        {
            throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");
        }

        return _routines ??= new ComponentRoutineOwner(SceneObject.World.Loop.Routines, this);
    }
}
