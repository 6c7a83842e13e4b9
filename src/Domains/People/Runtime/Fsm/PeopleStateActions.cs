/*
 * Lists the action types that graphs can use on people.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.People.Runtime.Fsm;

/// <summary>The generic people actions, by the names the graphs use.</summary>
internal static class PeopleStateActions
{
    /// <summary>
    /// Returns the registry so that calls can be chained. Types are named one by one and not
    /// scanned for, so a new people action needs its own Register call here.
    /// </summary>
    public static StateActionRegistry RegisterPeopleActions(this StateActionRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry
            .Register<PeopleMoveToPoint>()
            .Register<PeopleRotate>()
            .Register<PeopleStopMoving>()
            .Register<PeopleSendEvent>()
            .Register<PeopleSendStringData>()
            .Register<PeopleChangeAnimationState>()
            .Register<PeopleTriggerAnimation>()
            .Register<PeopleDespawn>();
    }
}
