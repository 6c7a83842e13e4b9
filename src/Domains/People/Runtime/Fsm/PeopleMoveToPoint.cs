/*
 * Starts a walk through the person's navigation and finishes at once, without waiting for arrival.
 * The speed and rotation inputs count only when their flags are set.
 */
using System.Numerics;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.People.Runtime.Fsm;

/// <summary>Sends the person walking to a point, optionally at a new speed and turning to a rotation on arrival.</summary>
internal sealed class PeopleMoveToPoint : PeopleActionBase
{
    public StateValue<Vector3> worldPoint { get; set; } = new(Vector3.Zero);

    public StateValue<bool> hasToLook { get; set; } = new(false);

    public StateValue<Quaternion> rotation { get; set; } = new(Quaternion.Identity);

    public StateValue<bool> hasToChangeSpeed { get; set; } = new(false);

    public StateValue<float> speed { get; set; } = new(0f);

    public bool DoesntHaveToRotate => !hasToLook.Value;

    public bool DoesntHaveToChangedSpeed => !hasToChangeSpeed.Value;

    protected override void OnEnterInternal()
    {
        var person = Person!;
        // Set before the walk starts; the value stays on the view afterwards, as this action does
        // not restore it. Without a view the speed is skipped, but the move is still requested.
        if (hasToChangeSpeed.Value && person.BaseView != null)
        {
            person.BaseView.Speed = speed.Value;
        }

        // Only this overload carries a final rotation; the other gives the point alone.
        if (hasToLook.Value)
        {
            person.Navigation?.MoveTo(worldPoint.Value, rotation.Value);
        }
        else
        {
            person.Navigation?.MoveTo(worldPoint.Value);
        }

        Finish();
    }
}
