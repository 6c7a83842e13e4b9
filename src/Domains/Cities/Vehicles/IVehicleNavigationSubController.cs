/*
 * Declares how a car's driving is bound to a view and then steered: to a point, along a path, by
 * teleport or to a stop.
 */
using System.Numerics;

namespace Cafe.Domains.Cities.Vehicles;

public interface IVehicleNavigationSubController
{
    void BindView(IVehicleView view);

    void UnbindView();

    void MoveToPosition(Vector3 position);

    void Teleport(Vector3 position, Quaternion rotation);

    void AddExternalEventsListener(IVehicleNavigationEventsListener listener);

    void MoveThroughPath(IReadOnlyList<Vector3> path);

    void MoveTo(Vector3 point);

    void Stop();
}
