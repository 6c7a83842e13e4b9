using System.Numerics;
using Cafe.Domains.Clients.Secondary;

namespace Cafe.Domains.Cities.Primary;

/// <summary>The parking as the refill after time away fills it.</summary>
public interface IParkingSimulation
{
    /// <summary>Parks simulated cars, each with the client it brought, until the first built parking holds <paramref name="amount"/>.</summary>
    void CreateSimulatedVehicles(int amount);

    /// <summary>Where the parked car that brought a client stands, at the end of its path from the sidewalk; none for any other vehicle.</summary>
    Vector3? SpotOf(IClientVehicle? vehicle);
}
