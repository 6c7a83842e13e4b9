/*
 * Carries the view pool, walk system, log and part factories that a PeopleController draws on. The
 * controller's Initialize calls the three factories with itself as argument, SpawnInWorld takes a
 * view from the pool and hands it the walk system, and DespawnFromWorld gives the view back. No
 * property has a setter, so the set is fixed once the constructor has checked it.
 */
using Cafe.Domains.People.Walk;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Runtime;

/// <summary>What every person's controller needs from the container, in one piece so that subclasses stay short.</summary>
public sealed class PeopleControllerServices
{
    public PeopleControllerServices(
        IPeopleViewsPoolService viewsPool,
        UnitWalkSystem walkSystem,
        Func<PeopleController, PeopleNavigationSubController> navigationFactory,
        Func<PeopleController, PeopleAnimationSubController> animationFactory,
        Func<PeopleController, PeopleTimedJobSubController> timedJobFactory,
        ILog log)
    {
        // The bare name means the parameter, which hides the property, so this line only checks
        // for null; the property is set through "this" below.
        viewsPool = viewsPool ?? throw new ArgumentNullException(nameof(viewsPool));
        this.viewsPool = viewsPool;
        this.walkSystem = walkSystem ?? throw new ArgumentNullException(nameof(walkSystem));
        this.navigationFactory = navigationFactory ?? throw new ArgumentNullException(nameof(navigationFactory));
        this.animationFactory = animationFactory ?? throw new ArgumentNullException(nameof(animationFactory));
        this.timedJobFactory = timedJobFactory ?? throw new ArgumentNullException(nameof(timedJobFactory));
        Log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IPeopleViewsPoolService viewsPool { get; }

    public UnitWalkSystem walkSystem { get; }

    public Func<PeopleController, PeopleNavigationSubController> navigationFactory { get; }

    public Func<PeopleController, PeopleAnimationSubController> animationFactory { get; }

    public Func<PeopleController, PeopleTimedJobSubController> timedJobFactory { get; }

    public ILog Log { get; }
}
