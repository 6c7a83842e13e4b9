namespace Cafe.Game.Ports.Cities;

/// <summary>The delivery truck.</summary>
public interface IDeliveryGameService
{
    void Initialize();

    void Dispose();
}
