using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;

namespace Cafe.Modules.StateMachines;

/// <summary>
/// Wraps the state machine on its scene object. Its children are every wrapper below it at any depth;
/// a tick or an event goes down through the first enabled child at each level and reaches one machine.
/// </summary>
public class Fsm : Component, IFsm
{
    private readonly List<Fsm> children = [];
    private bool initialized;

    /// <summary>Injected; without it the actions keep what the graph gave them.</summary>
    public IFsmActionInjector? Injector { get; set; }

    /// <summary>Injected; where the missing-variable errors go.</summary>
    public ILog? Log { get; set; }

    public bool isManualUpdate = true;

    public StateMachineComponent? MachineComponent { get; private set; }

    public IReadOnlyList<Fsm> Children => children;

    public string Name => SceneObject.Name;

    public string FsmEnabled
    {
        get
        {
            foreach (var child in children)
            {
                if (child.IsEnabled)
                {
                    return child.Name;
                }
            }

            return "Main";
        }
    }

    IFsm? IFsm.Parent => Parent;

    public Fsm? Parent { get; private set; }

    public bool IsEnabled => MachineComponent is { Enabled: true };

    /// <summary>Runs once: a tree reaches its deeper machines through every wrapper above them.</summary>
    public void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        DiscoverReferences();
        if (MachineComponent is not null)
        {
            MachineComponent.ManualUpdate = isManualUpdate;
            var machine = MachineComponent.Initialize();
            if (Injector is not null && machine is not null)
            {
                for (var s = 0; s < machine.StateCount; s++)
                {
                    foreach (var action in machine.GetActions(s))
                    {
                        Injector.Inject(action);
                    }
                }
            }
        }

        foreach (var child in children)
        {
            child.Initialize();
        }

        Disable();
        InitializeInternal();
    }

    public void Dispose()
    {
        DisposeInternal();
        Disable();
        foreach (var child in children)
        {
            child.Dispose();
        }
    }

    public void Tick(float deltaTime)
    {
        var current = this;
        while (current.IsEnabled && current.MachineComponent!.Machine is not null)
        {
            var next = current.FirstEnabledChild();
            if (next is null)
            {
                current.MachineComponent.Tick(deltaTime);
                return;
            }

            current = next;
        }
    }

    public void Enable()
    {
        if (MachineComponent is not null)
        {
            MachineComponent.Enabled = true;
        }
    }

    public void Disable()
    {
        foreach (var child in children)
        {
            if (child.IsEnabled)
            {
                child.Disable();
            }
        }

        if (MachineComponent is not null)
        {
            MachineComponent.Enabled = false;
        }
    }

    public virtual void SetReferences(object controller)
    {
    }

    public void SendEvent(string eventName)
    {
        var current = this;
        while (current.FirstEnabledChild() is { } next)
        {
            current = next;
        }

        current.MachineComponent?.SendEvent(eventName);
    }

    public void SetGlobalFloat(string parameterName, float value)
    {
        SetFloat(parameterName, value);
        foreach (var child in children)
        {
            child.SetFloat(parameterName, value);
        }
    }

    public void SetGlobalInt(string parameterName, int value)
    {
        SetInt(parameterName, value);
        foreach (var child in children)
        {
            child.SetInt(parameterName, value);
        }
    }

    public void SetGlobalString(string parameterName, string value)
    {
        SetString(parameterName, value);
        foreach (var child in children)
        {
            child.SetString(parameterName, value);
        }
    }

    public void SetGlobalBool(string parameterName, bool value)
    {
        SetBool(parameterName, value);
        foreach (var child in children)
        {
            child.SetBool(parameterName, value);
        }
    }

    public void SetFloat(string parameterName, float value) => SetLogged(parameterName, value);

    public void SetInt(string parameterName, int value) => SetLogged(parameterName, value);

    public void SetString(string parameterName, string value) => SetLogged(parameterName, value);

    public void SetBool(string parameterName, bool value) => SetLogged(parameterName, value);

    public void SetVector3(string parameterName, Vector3 value) => Variables?.TrySet(parameterName, value);

    public void SetQuaternion(string parameterName, Quaternion value) => Variables?.TrySet(parameterName, value);

    public void SetSceneObject(string parameterName, SceneObject? value) => Variables?.TrySetObject(parameterName, value);

    public float GetFloat(string parameterName) => GetLogged(parameterName, 0f);

    public int GetInt(string parameterName) => GetLogged(parameterName, 0);

    public string GetString(string parameterName) => GetLogged(parameterName, string.Empty);

    public bool GetBool(string parameterName) => GetLogged(parameterName, false);

    protected virtual void InitializeInternal()
    {
    }

    /// <summary>Makes a machine loaded at run time one of the children, once.</summary>
    protected void AddChild(Fsm child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (!children.Contains(child) && !ReferenceEquals(child, this))
        {
            children.Add(child);
        }
    }

    protected virtual void DisposeInternal()
    {
    }

    private StateMachineVariables? Variables => MachineComponent?.Machine?.Variables;

    private Fsm? FirstEnabledChild()
    {
        foreach (var child in children)
        {
            if (child.IsEnabled)
            {
                return child;
            }
        }

        return null;
    }

    private void DiscoverReferences()
    {
        MachineComponent = SceneObject.GetComponent<StateMachineComponent>();
        children.Clear();
        var found = new List<Fsm>();
        SceneObject.GetComponentsInChildren(found, includeInactive: true);
        foreach (var fsm in found)
        {
            if (!ReferenceEquals(fsm, this))
            {
                children.Add(fsm);
            }
        }

        Parent = SceneObject.Parent?.GetComponentInParent<Fsm>(includeInactive: true);
    }

    private void SetLogged<T>(string parameterName, T value)
    {
        if (Variables?.TrySet(parameterName, value) != true)
        {
            ReportMissing(parameterName);
        }
    }

    private T GetLogged<T>(string parameterName, T fallback)
    {
        if (Variables is { } variables && variables.TryGet<T>(parameterName, out var value))
        {
            return value;
        }

        ReportMissing(parameterName);
        return fallback;
    }

    private void ReportMissing(string parameterName) =>
        Log?.Error("#Fsm#", "Fsm " + Name + " has no variable named " + parameterName);
}
