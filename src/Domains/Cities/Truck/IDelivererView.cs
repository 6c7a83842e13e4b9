using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Truck;

public interface IDelivererView
{
    bool CanBegin { get; }

    bool IsIncoming { get; }

    Transform Transform { get; }

    void SetListener(IDelivererViewEventListener listener);

    void Begin();
}
