/*
 * Gives a truck's controller its drive state, transform, listener hook and start.
 */
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Truck;

internal interface IDelivererView
{
    bool CanBegin { get; }

    bool IsIncoming { get; }

    Transform Transform { get; }

    void SetListener(IDelivererViewEventListener listener);

    void Begin();
}
