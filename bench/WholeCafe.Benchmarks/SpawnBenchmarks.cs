using BenchmarkDotNet.Attributes;
using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.UseCases;

namespace Cafe.WholeCafe.Benchmarks;

/// <summary>
/// A client and a car put into the whole cafe at work and taken out again at once: the cost of a spawn (content
/// read into definitions at load and reused, views taken from their pools), measured after ten simulated minutes.
/// </summary>
[MemoryDiagnoser]
public class SpawnBenchmarks
{
    private const double WarmUpSeconds = 10 * 60;

    private Desktop.Tests.WholeCafe.WholeCafe _cafe = null!;
    private ClientsSpawnUseCases _clientSpawn = null!;
    private IClientsSystem _clients = null!;
    private VehiclesSpawnUseCases _carSpawn = null!;
    private IVehiclesSystem _cars = null!;

    [GlobalSetup]
    public void Setup()
    {
        _cafe = new Desktop.Tests.WholeCafe.WholeCafe();
        for (var seconds = 0d; seconds < WarmUpSeconds; seconds += _cafe.StepSeconds)
        {
            _cafe.Step();
        }

        _clientSpawn = _cafe.Cafe.Resolve<ClientsSpawnUseCases>();
        _clients = _cafe.Cafe.Resolve<IClientsSystem>();
        _carSpawn = _cafe.Cafe.Resolve<VehiclesSpawnUseCases>();
        _cars = _cafe.Cafe.Resolve<IVehiclesSystem>();
    }

    [GlobalCleanup]
    public void Cleanup() => _cafe.Dispose();

    [Benchmark]
    public void Client()
    {
        var client = _clientSpawn.SpawnClient() ?? throw new InvalidOperationException("the cafe has no room for another client");
        _clients.RemoveClient(client);
    }

    [Benchmark]
    public void Car()
    {
        var car = _carSpawn.SpawnVehicle();
        _cars.RemoveVehicle(car.Model.Id);
    }
}
