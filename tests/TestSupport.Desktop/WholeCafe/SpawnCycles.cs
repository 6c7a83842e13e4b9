using Cafe.Core.Messaging;
using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.People.Runtime.Primary;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Modules.TimedJobs;

namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// A client, or a car, put into the whole cafe and taken out again, and the frame that completes the removal: a
/// client leaves the people's registry on their next tick, and a car's objects are destroyed at the end of the
/// frame. Spawns and removals with no frame between them pile up every one of them, which is no cycle a player's
/// cafe ever runs.
/// </summary>
public sealed class SpawnCycles
{
    private readonly WholeCafe _cafe;
    private readonly IClientsSpawnService _clientSpawn;
    private readonly IClientsSystem _clients;
    private readonly IVehiclesSpawnService _carSpawn;
    private readonly IVehiclesSystem _cars;

    public SpawnCycles(WholeCafe cafe)
    {
        _cafe = cafe ?? throw new ArgumentNullException(nameof(cafe));
        _clientSpawn = cafe.Cafe.Resolve<IClientsSpawnService>();
        _clients = cafe.Cafe.Resolve<IClientsSystem>();
        _carSpawn = cafe.Cafe.Resolve<IVehiclesSpawnService>();
        _cars = cafe.Cafe.Resolve<IVehiclesSystem>();
    }

    public void Client()
    {
        var client = _clientSpawn.SpawnClient() ?? throw new InvalidOperationException("the cafe has no room for another client");
        _clients.RemoveClient(client);
        _cafe.Cafe.Step();
    }

    public void Car()
    {
        var car = _carSpawn.SpawnVehicle();
        _cars.RemoveVehicle(car.Model.Id);
        _cafe.Cafe.Step();
    }

    /// <summary>The frame alone, what <see cref="Client"/> and <see cref="Car"/> cost beyond their spawn and removal.</summary>
    public void Frame() => _cafe.Cafe.Step();

    /// <summary>
    /// What the cafe holds that a spawn adds and its removal must take away again. Objects are counted while active:
    /// a pool keeps the objects given back to it, inactive, for the next spawn.
    /// </summary>
    public Holdings Count()
    {
        var world = _cafe.Cafe.Resolve<SceneWorld>();
        var objects = 0;
        var roots = new List<SceneObject>();
        for (var i = 0; i < world.SceneCount; i++)
        {
            roots.Clear();
            world.GetScene(i).GetRootObjects(roots);
            foreach (var root in roots)
            {
                objects += CountTree(root.Transform);
            }
        }

        return new Holdings(
            objects,
            world.PendingDestroyCount,
            _cafe.Cafe.Resolve<IPeopleSystem>().Count,
            _cafe.Cafe.Resolve<MessageBus>().HandlerCount,
            _cafe.Cafe.Resolve<TimedJobsSystem>().CurrentJobs.Count,
            _cafe.Cafe.Resolve<FrameLoop>().Routines.RunningCount);
    }

    private static int CountTree(Transform transform)
    {
        if (!transform.SceneObject.ActiveInHierarchy)
        {
            return 0;
        }

        var count = 1;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            count += CountTree(transform.GetChild(i));
        }

        return count;
    }

    public readonly record struct Holdings(int ActiveObjects, int PendingDestroys, int People, int BusHandlers, int TimedJobs, int Routines);
}
