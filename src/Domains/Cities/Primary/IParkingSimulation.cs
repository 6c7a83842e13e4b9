namespace Cafe.Domains.Cities.Primary;

/// <summary>The parking as the refill after time away fills it.</summary>
public interface IParkingSimulation
{
    /// <summary>Parks simulated cars, each with the client it brought, until the first built parking holds <paramref name="amount"/>.</summary>
    void CreateSimulatedVehicles(int amount);
}
