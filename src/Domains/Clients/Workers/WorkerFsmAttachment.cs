using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.Clients.Workers;

/// <summary>
/// Gives a worker's pooled view the state machine of its kind. The people's pools share one person template, so
/// the machine is added on the first spawn of each view, before the view initialises it, and kept afterwards.
/// </summary>
public static class WorkerFsmAttachment
{
    public static void Attach<TFsm>(IPeopleView view, string graphPath)
        where TFsm : Component, IFsm, new()
    {
        ArgumentException.ThrowIfNullOrEmpty(graphPath);
        if (view is not CafePeopleView { SceneObject: { } person } || person.GetComponent<IFsm>() != null)
        {
            return;
        }

        // The graph is set once the factory is injected: an enabled machine without a graph stays empty.
        var machine = person.AddComponent<StateMachineComponent>();
        person.Scene.Injector?.Inject(machine);
        machine.Graph = graphPath;
        var fsm = person.AddComponent<TFsm>();
        person.Scene.Injector?.Inject(fsm);
    }
}
