/*
 * Gives a component's routines their name and start rule; the component creates it on its first
 * StartRoutine and then reuses it.
 */
using Cafe.Engine.Loop;

namespace Cafe.Engine.Scene;

/// <summary>The routines of one component: named after its object, refused while it is inactive.</summary>
internal sealed class ComponentRoutineOwner : RoutineOwner
{
    private readonly Component _component;

    public ComponentRoutineOwner(RoutineScheduler scheduler, Component component)
        : base(scheduler, component.GetType().Name)
    {
        // Assigned after the base constructor has run, so reading Name during that constructor
        // would fail on null.
        _component = component;
    }

    /// <summary>
    /// Built on each read, so it follows a renamed object.
    /// </summary>
    public override string Name => $"{_component.SceneObject.Name} ({_component.GetType().Name})";

    protected override void EnsureCanStart()
    {
        // Enabled is the component's own flag; an inactive parent shows only in ActiveInHierarchy.
        if (_component.IsDestroyed || !_component.Enabled || !_component.SceneObject.ActiveInHierarchy)
        {
            throw new InvalidOperationException(
                $"A routine cannot start on {Name}: the component is disabled, inactive or destroyed");
        }
    }
}
