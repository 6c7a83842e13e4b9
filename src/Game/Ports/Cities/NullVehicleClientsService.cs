namespace Cafe.Game.Ports.Cities;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullVehicleClientsService : IVehicleClientsService
{
    public bool IsArrivingByCar(int clientId) => false;

    public bool CameByCar(int clientId) => false;
}
