/*
 * Adds one to Injected on each RecordUpdates action it is given and passes over other actions.
 */
using Cafe.Engine.StateMachines;
using Cafe.Modules.StateMachines;

namespace Cafe.Modules.Tests.StateMachines;

public sealed class CountingInjector : IFsmActionInjector
{
    public void Inject(StateAction action)
    {
        if (action is RecordUpdates record)
        {
            record.Injected++;
        }
    }
}
