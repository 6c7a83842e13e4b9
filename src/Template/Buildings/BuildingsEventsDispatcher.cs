using Cafe.Core.Messaging;
using Cafe.Engine.Loop;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Buildings;

/// <summary>
/// Watches the buildings once a cycle: announces new ones, finishes constructions whose time ran out and announces
/// the finished ones. A building first seen in a check is only announced as created in that check.
/// </summary>
public sealed class BuildingsEventsDispatcher : IFrameListener
{
    private readonly IWarehouse<Building> _buildings;
    private readonly BuildingSystem _system;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly Dictionary<string, bool> _history = new(StringComparer.Ordinal);
    private readonly List<Building> _scratch = new();
    private float _elapsed;
    private bool _enabled = true;
    private bool _initialized;

    public BuildingsEventsDispatcher(IWarehouse<Building> buildings, BuildingSystem system, IMessageBusGlobalSubscriber bus)
    {
        _buildings = buildings;
        _system = system;
        _bus = bus;
    }

    public float checkCycle { get; set; } = 1f;

    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _elapsed = 0;
        _history.Clear();
        foreach (var building in _buildings)
        {
            _history[building.Id] = building.IsBuilding;
        }
    }

    public void Enable()
    {
        _elapsed = 0;
        _enabled = true;
    }

    public void Disable() => _enabled = false;

    public void OnFrame(in FrameTime time) => Tick(time.DeltaTime);

    public void Tick(float deltaTime)
    {
        if (!_enabled || !_initialized)
        {
            return;
        }

        if (_elapsed >= checkCycle)
        {
            _elapsed = 0;
            Check();
        }
        else
        {
            _elapsed += deltaTime;
        }
    }

    private void Check()
    {
        // Finishing a construction may add to the warehouse's listeners; walk a copy kept for reuse.
        _scratch.Clear();
        foreach (var building in _buildings)
        {
            _scratch.Add(building);
        }

        foreach (var building in _scratch)
        {
            if (!_history.TryGetValue(building.Id, out var wasBuilding))
            {
                _bus.Notify(new BuildingCreatedEvent(building));
                continue;
            }

            if (wasBuilding && !building.IsBuilding)
            {
                _bus.Notify(new BuildingFinishedEvent(building));
            }
            else if (building.IsBuilding
                && _system.CalculateBuildRemainingTime(building.Id, building.Level + 1) == 0
                && _system.FinishBuild(building.Id, true) == Cafe.Rules.Codes.ErrorCodes.BuildingsNone)
            {
                // The construction under way is of the next level; a refused finish is not announced.
                _bus.Notify(new BuildingFinishedEvent(building));
            }
        }

        foreach (var building in _scratch)
        {
            _history[building.Id] = building.IsBuilding;
        }
    }
}
