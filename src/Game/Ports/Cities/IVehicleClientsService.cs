namespace Cafe.Game.Ports.Cities;

/// <summary>
/// What the clients' road may ask of the clients who came by car: a car's client is still walking from the
/// driveway, and its next state waits until that walk is done.
/// </summary>
public interface IVehicleClientsService
{
    bool IsArrivingByCar(int clientId);

    bool CameByCar(int clientId);
}
