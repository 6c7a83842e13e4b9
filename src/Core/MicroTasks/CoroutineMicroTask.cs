using System.Collections;
using Cafe.Engine.Scene;

namespace Cafe.Core.MicroTasks;

/// <summary>
/// A micro-task whose work is a frame-stepped routine run on a component. The routine reports a failure
/// only by calling the error handler it is given; it then still runs to its end, but the follow-ups are skipped.
/// </summary>
public sealed class CoroutineMicroTask : MicroTask
{
    private Component? _component;
    private Func<Action<Exception>, IEnumerator>? _routineFactory;
    private Action? _thenAction = static () => { };

    public CoroutineMicroTask(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        _component = component;
        taskOnError = _ => fail = true;
    }

    public CoroutineMicroTask(Component component, Func<Action<Exception>, IEnumerator> routineFactory, Action<Exception> onError)
        : this(component)
    {
        ArgumentNullException.ThrowIfNull(routineFactory);
        ArgumentNullException.ThrowIfNull(onError);
        _routineFactory = routineFactory;
        taskOnError += onError;
    }

    public bool fail { get; private set; }

    internal Func<Action<Exception>, IEnumerator>? RoutineFactory
    {
        get => _routineFactory;
        set => _routineFactory = value;
    }

    /// <summary>Adds a follow-up that runs once the routine has ended without reporting a failure.</summary>
    public override IPromise Then(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _thenAction += action;
        return this;
    }

    protected override void SafeExecution()
    {
        var component = _component;
        if (component is null)
        {
            return;
        }

        try
        {
            component.StartRoutine(Drive(component));
        }
        catch (InvalidOperationException error)
        {
            taskOnError?.Invoke(error);
        }
    }

    protected override void Dispose()
    {
        base.Dispose();
        _routineFactory = null;
        _thenAction = null;
        _component = null;
    }

    private IEnumerator Drive(Component component)
    {
        var factory = _routineFactory;
        var onError = taskOnError;
        if (factory is not null && onError is not null)
        {
            yield return component.StartRoutine(factory(onError));
        }

        if (!fail)
        {
            _thenAction?.Invoke();
        }

        Dispose();
    }
}
