/*
 * Wraps a state machine component and joins such wrappers into a tree where the deepest enabled
 * machine has control. Initialize comes first: it has the subclass build the references, readies
 * the machine and its children and leaves them disabled. Enable then starts a machine, and Tick
 * and SendEvent walk down through the first enabled child at each level. Plain variable accessors
 * use this wrapper's machine, while the SetGlobal methods also write to the children. Dispose
 * disables the tree and lets Initialize run again.
 */
using Cafe.Engine.Composition;
using System.Numerics;
using Autofac;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;

namespace Cafe.Modules.StateMachines;

/// <summary>
/// What both wrappers share: the machine component on the same object, the wrappers below it (every
/// descendant, in hierarchy order) and the nearest one above. Owners tick the machine themselves.
/// </summary>
public abstract class FsmWrapper<TSelf> : Component, IFsm
    where TSelf : FsmWrapper<TSelf>
{
    public const string LogTag = "#FSM#";
    public const string MainName = "Main";

    /// <summary>
    /// Scratch list that Discover clears and refills, so SetChildren must copy its contents rather
    /// than keep the list.
    /// </summary>
    private readonly List<TSelf> _found = [];
    private bool _initialized;

    /// <summary>Injected with the object; the machine's actions get their services from it. May be absent.</summary>
    [Inject(Optional = true)]
    public ILifetimeScope? Container { get; set; }

    /// <summary>Injected; without one, missing variables go unreported.</summary>
    [Inject(Optional = true)]
    public ILog? Log { get; set; }

    public StateMachineComponent? machine { get; set; }

    public bool isManualUpdate { get; set; } = true;

    public TSelf? ParentFsm { get; protected set; }

    public abstract IReadOnlyList<TSelf> Children { get; }

    public string Name => SceneObject.Name;

    /// <summary>
    /// The first enabled child's name in list order; with none enabled it is "Main", even if this
    /// machine is disabled too.
    /// </summary>
    public string FsmEnabled
    {
        get
        {
            var children = Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].IsEnabled)
                {
                    return children[i].Name;
                }
            }

            return MainName;
        }
    }

    public IFsm? Parent => ParentFsm;

    public bool IsEnabled => machine is { Enabled: true };

    public bool IsInitialized => _initialized;

    /// <summary>
    /// Builds the references, hands the actions their services, initialises the children and leaves the whole
    /// tree disabled. A second call does nothing, so a machine reached through several wrappers above it is set up once.
    /// </summary>
    public virtual void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        // Raised before the work, so a call that comes back here during set-up returns instead of
        // recursing.
        _initialized = true;
        // Must precede the rest, which reads the machine and Children that this step fills.
        PrepareReferences();
        if (machine != null)
        {
            machine.ManualUpdate = isManualUpdate;
            var runtime = machine.Initialize();
            if (Container != null && runtime != null)
            {
                var injection = CheckedInjection.Of(Container);
                for (var state = 0; state < runtime.StateCount; state++)
                {
                    var actions = runtime.GetActions(state);
                    for (var a = 0; a < actions.Count; a++)
                    {
                        injection.Inject(Container, actions[a], (SceneObject.Name, Action: actions[a]), static p => p.Name + ": " + p.Action);
                    }
                }
            }
        }

        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Initialize();
        }

        // Comes after the children's set-up, so a machine switched on along the way is off before
        // the subclass hook runs.
        Disable();
        InitializeInternal();
    }

    public virtual void Dispose()
    {
        DisposeInternal();
        Disable();
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            // No guard stops a second pass here: with A above B above C, C is disposed by B and
            // again by A, so overrides of DisposeInternal must bear repeats.
            children[i].Dispose();
        }

        _initialized = false;
    }

    /// <summary>Updates the deepest enabled machine once; those above it wait.</summary>
    public virtual void Tick(float deltaTime)
    {
        var current = (TSelf)this;
        // With A, B and C nested and all enabled, only C ticks. If the walk reaches an enabled
        // wrapper whose inner machine is null, nothing ticks in that call.
        while (current.IsEnabled && current.machine!.Machine != null)
        {
            var child = current.FirstEnabledChild();
            if (child == null)
            {
                current.machine.Tick(deltaTime);
                return;
            }

            current = child;
        }
    }

    /// <summary>
    /// Touches this machine only. An enabled parent stays enabled but gets no ticks while this
    /// child is on, and resumes once it is disabled.
    /// </summary>
    public virtual void Enable()
    {
        if (machine != null)
        {
            machine.Enabled = true;
        }
    }

    public virtual void Disable()
    {
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A nearer parent may already have stopped a deeper machine, so those are skipped; one
            // enabled under a disabled parent is still reached, as the list holds all descendants.
            if (children[i].IsEnabled)
            {
                children[i].Disable();
            }
        }

        if (machine != null)
        {
            machine.Enabled = false;
        }
    }

    public virtual void SetReferences(object controller)
    {
    }

    /// <summary>Sends the event to the deepest enabled machine only.</summary>
    public virtual void SendEvent(string eventName)
    {
        var current = (TSelf)this;
        // Unlike Tick, this does not check whether the starting wrapper is enabled: with no
        // enabled child, its own machine is handed the event regardless.
        for (var child = current.FirstEnabledChild(); child != null; child = current.FirstEnabledChild())
        {
            current = child;
        }

        current.machine?.SendEvent(eventName);
    }

    /// <summary>
    /// Discover lists every descendant, so one loop covers the tree without recursion. Each machine
    /// lacking the variable reports its own error.
    /// </summary>
    public virtual void SetGlobalFloat(string parameterName, float value)
    {
        SetFloat(parameterName, value);
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].SetFloat(parameterName, value);
        }
    }

    public virtual void SetGlobalInt(string parameterName, int value)
    {
        SetInt(parameterName, value);
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].SetInt(parameterName, value);
        }
    }

    public virtual void SetGlobalString(string parameterName, string value)
    {
        SetString(parameterName, value);
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].SetString(parameterName, value);
        }
    }

    public virtual void SetGlobalBool(string parameterName, bool value)
    {
        SetBool(parameterName, value);
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].SetBool(parameterName, value);
        }
    }

    public virtual void SetFloat(string parameterName, float value) => Set(parameterName, value);

    public virtual void SetInt(string parameterName, int value) => Set(parameterName, value);

    public virtual void SetString(string parameterName, string value) => Set(parameterName, value);

    public virtual void SetBool(string parameterName, bool value) => Set(parameterName, value);

    /// <summary>
    /// The vector, quaternion and object setters drop the result, so a missing variable is not
    /// reported here as it is for the four simple types.
    /// </summary>
    public virtual void SetVector3(string parameterName, Vector3 value) => Variables?.TrySet(parameterName, value);

    public virtual void SetQuaternion(string parameterName, Quaternion value) => Variables?.TrySet(parameterName, value);

    public virtual void SetSceneObject(string parameterName, SceneObject? value) => Variables?.TrySetObject(parameterName, value);

    public virtual float GetFloat(string parameterName) => Get(parameterName, 0f);

    public virtual int GetInt(string parameterName) => Get(parameterName, 0);

    public virtual string GetString(string parameterName) => Get(parameterName, string.Empty);

    public virtual bool GetBool(string parameterName) => Get(parameterName, false);

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal()
    {
    }

    /// <summary>Replaces the children with what is found now; each wrapper subclass keeps them in its own list.</summary>
    protected abstract void SetChildren(List<TSelf> found);

    /// <summary>Finds the machine, the children and the parent, then runs the same on each child.</summary>
    protected void Discover()
    {
        machine ??= GetComponent<StateMachineComponent>();
        _found.Clear();
        SceneObject.GetComponentsInChildren(_found, includeInactive: true);
        // Left in its own list, this wrapper would make the loops over Children call themselves
        // without end.
        _found.Remove((TSelf)this);
        SetChildren(_found);
        // Starting at the parent object keeps the search from returning this wrapper.
        ParentFsm = SceneObject.Parent?.GetComponentInParent<TSelf>(includeInactive: true);
        var children = Children;
        // Each child builds its own list: with A above B above C, A holds B and C, B holds C, and
        // C holds none.
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Discover();
        }
    }

    /// <summary>
    /// Called by Initialize before the machine is used; an override must leave the machine and
    /// Children ready.
    /// </summary>
    protected abstract void PrepareReferences();

    private StateMachineVariables? Variables => machine?.Machine?.Variables;

    private TSelf? FirstEnabledChild()
    {
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsEnabled)
            {
                return children[i];
            }
        }

        return null;
    }

    private void Set<T>(string parameterName, T value)
    {
        // Comparing with true also catches null, so a write before the machine is built is
        // reported like a missing variable.
        if (Variables?.TrySet(parameterName, value) != true)
        {
            ReportMissing(parameterName);
        }
    }

    /// <summary>
    /// A failed lookup and a machine not yet built both log an error and give the fallback, so a
    /// returned 0 or false can also mean the variable is absent.
    /// </summary>
    private T Get<T>(string parameterName, T fallback)
    {
        if (Variables is { } variables && variables.TryGet<T>(parameterName, out var value))
        {
            return value;
        }

        ReportMissing(parameterName);
        return fallback;
    }

    private void ReportMissing(string parameterName) =>
        Log?.Error(LogTag, "Fsm " + SceneObject.Name + " has no variable named " + parameterName);
}
