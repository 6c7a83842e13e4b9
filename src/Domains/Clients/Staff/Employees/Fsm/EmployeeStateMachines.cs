using Autofac;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.Clients.Staff.Employees.Fsm;

/// <summary>
/// Gives a worker's pooled view its state machine the first time the view is used: the graph from content and the
/// kind's typed machine component. The people's pool templates stay plain, so a cafe without the staff installed
/// never meets a graph whose actions it does not know.
/// </summary>
public sealed class EmployeeStateMachines(ILifetimeScope scope, ILog log, StateMachineFactory? factory = null)
{
    public void Attach<TFsm>(Component view, string graphPath)
        where TFsm : AsyncLoadedFsm, new()
    {
        ArgumentNullException.ThrowIfNull(view);
        if (view.GetComponent<IFsm>() != null)
        {
            return;
        }

        if (factory == null)
        {
            log.Error(StaffLog.Tag, "no state-machine runtime is installed; " + view.SceneObject.Name + " works without its graph " + graphPath);
            return;
        }

        var machine = new StateMachineComponent { Graph = graphPath, Factory = factory, ManualUpdate = true };
        view.SceneObject.AddComponent(machine);
        var fsm = new TFsm { Container = scope, Log = log, machine = machine };
        view.SceneObject.AddComponent(fsm);
    }
}
