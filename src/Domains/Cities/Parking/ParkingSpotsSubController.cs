/*
 * Creates a parking zone's spots and steers each car through them. AddParkingElement puts a car in
 * a random free spot that has a view; the car is then either sent along an entry path or parked at
 * once. From there the car drives the flow through the listener callbacks: path finished, parked
 * in, passengers back, parked out, exit reached. The spot dictionary is the shared state, and all
 * counts are computed from it on demand. CreateSpots must run before a car can be placed, and a
 * visual model must be set for spots to get views.
 */
using System.Globalization;
using System.Numerics;
using Cafe.Domains.Cities.ParkedCars;
using Cafe.Domains.Cities.Parking.Services;
using Cafe.Domains.Cities.Parking.Views;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.Cities.Parking;

/// <summary>
/// The parking's spots (only ever added), the choice of a free one, the driving paths in and out, and the
/// reactions to what the parked cars report.
/// </summary>
public sealed class ParkingSpotsSubController : IParkingElementEventsListener
{
    public const string SPOT_FORMAT = "SPOT_{0}";
    public const string UNDERGROUND_SPOT = "SPOT_UNDERGROUND";
    public const string PARKING_VEHICLES_PEAK = "PARKING_VEHICLES_PEAK";
    public const string PARKING_COUNT = "PARKING_COUNT";

    private readonly ParkingZoneController _parking;
    private readonly IParkingSpotsEventsListener _events;
    private readonly IUpdateQuestsService _quests;
    private readonly IStatisticsSystem _statistics;
    private readonly IRandom _random;
    private readonly ILog _log;
    /// <summary>
    /// Scratch list, cleared and refilled by each GetRandomAvailableSpot call, so its content means
    /// nothing between calls.
    /// </summary>
    private readonly List<SpotController> _candidates = [];
    /// <summary>
    /// Keyed by spot id. Dispose sets it to null, after which the counts give 0 and lookups give
    /// null until CreateSpots makes a new dictionary.
    /// </summary>
    private Dictionary<string, SpotController>? _parkingSpots = new(StringComparer.Ordinal);
    private ParkingVisualModel? _parkingVisualModel;

    public ParkingSpotsSubController(ParkingZoneController parking, IParkingSpotsEventsListener events, IUpdateQuestsService quests, IStatisticsSystem statistics, IRandom random, ILog log)
    {
        _parking = parking ?? throw new ArgumentNullException(nameof(parking));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _quests = quests ?? throw new ArgumentNullException(nameof(quests));
        _statistics = statistics ?? throw new ArgumentNullException(nameof(statistics));
        _random = random ?? throw new ArgumentNullException(nameof(random));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// A live view of the dictionary's values, not a copy: adding spots while enumerating it makes
    /// the enumeration throw.
    /// </summary>
    public IReadOnlyCollection<SpotController> Spots => (IReadOnlyCollection<SpotController>?)_parkingSpots?.Values ?? [];

    public ParkingVisualModel? VisualModel => _parkingVisualModel;

    /// <summary>
    /// A null model is logged and the previous one kept. Otherwise the spots get their views first,
    /// then the usage labels are redrawn.
    /// </summary>
    public void SetParkingVisualModel(ParkingVisualModel? visualModel)
    {
        if (visualModel == null)
        {
            _log.Error(ParkingLog.Tag, "Parking visual model is null.");
            return;
        }

        _parkingVisualModel = visualModel;
        RefreshSpotReferences();
        UpdateParkingUsageVisual();
    }

    /// <summary>
    /// Grows the dictionary to the amount the zone asks for and can be called repeatedly. A smaller
    /// amount removes nothing, and the listener is told on each call, even when no spot was added.
    /// </summary>
    public void CreateSpots()
    {
        var spots = _parkingSpots ??= new Dictionary<string, SpotController>(StringComparer.Ordinal);
        var beforeSpots = spots.Count;
        var afterSpots = _parking.GetParkingSlotsAmount();
        // Ids run on from the current count: with 3 spots and an amount of 5, the loop adds SPOT_4
        // and SPOT_5. Count + 1 is a free id only because spots are not removed one by one.
        while (spots.Count < afterSpots)
        {
            var id = string.Format(CultureInfo.InvariantCulture, SPOT_FORMAT, spots.Count + 1);
            spots.Add(id, new SpotController(id));
        }

        RefreshSpotReferences();
        _events.OnParkingSpotsCreated(_parking, beforeSpots, afterSpots);
    }

    /// <summary>The spots beyond those drawn share the underground spot's view.</summary>
    public void RefreshSpotReferences()
    {
        if (_parkingVisualModel == null || _parkingSpots == null)
        {
            return;
        }

        foreach (var spot in _parkingSpots.Values)
        {
            // If neither the spot's own view nor the underground one exists, SetSpot gets null and
            // leaves the spot's current view as it is.
            var view = _parkingVisualModel.GetParkingSpot(spot.Id) ?? _parkingVisualModel.GetParkingSpot(UNDERGROUND_SPOT);
            spot.SetSpot(view);
        }
    }

    public void UpdateParkingUsageVisual()
    {
        if (_parkingVisualModel == null)
        {
            return;
        }

        var displayers = _parkingVisualModel.UsageDisplayers;
        if (displayers.Count == 0)
        {
            _log.Warning(ParkingLog.Tag, "Parking usage displays not set.");
            return;
        }

        // Only cars in phase Parked are subtracted, so a car still driving in leaves the label
        // unchanged. With 10 spots, 2 parked cars and 1 arriving, the labels show 8 while
        // GetAvailableSpots gives 7.
        var free = GetTotalSpots() - GetParkedSpots();
        foreach (var displayer in displayers)
        {
            displayer.UpdateAvailableSpots(free);
        }
    }

    public int GetTotalSpots() => _parkingSpots?.Count ?? 0;

    /// <summary>
    /// Counts spots without a view too, so it can be above zero while GetRandomAvailableSpot finds
    /// nothing.
    /// </summary>
    public int GetAvailableSpots() => Count(static spot => !spot.Model.IsBeingUsed);

    /// <summary>The free spots a car can really be sent to: those drawn with a view.</summary>
    public int GetAvailableSpotsWithView() => Count(static spot => !spot.Model.IsBeingUsed && spot.Model.SpotView != null);

    public int GetUsedSpots() => Count(static spot => spot.Model.IsBeingUsed);

    public int GetParkedSpots() => Count(static spot => spot.Model.IsParked);

    public int GetPassengersAmount()
    {
        var sum = 0;
        if (_parkingSpots == null)
        {
            return 0;
        }

        foreach (var spot in _parkingSpots.Values)
        {
            if (spot.Model.IsParked)
            {
                // IsParked is true only with an element present, which is what makes the
                // null-forgiving operator valid here.
                sum += spot.Model.ParkingElement!.GetPassengersAmount();
            }
        }

        return sum;
    }

    /// <summary>
    /// Collects the free spots that have a view and draws one by random index. The filter must
    /// match GetAvailableSpotsWithView, which ParkingZoneController checks before it takes a car
    /// from the queue.
    /// </summary>
    public SpotController? GetRandomAvailableSpot()
    {
        _candidates.Clear();
        if (_parkingSpots != null)
        {
            foreach (var spot in _parkingSpots.Values)
            {
                if (!spot.Model.IsBeingUsed && spot.Model.SpotView != null)
                {
                    _candidates.Add(spot);
                }
            }
        }

        if (_candidates.Count == 0)
        {
            _log.Error(ParkingLog.Tag, "No available spots found.");
            return null;
        }

        return _candidates[_random.Next(0, _candidates.Count)];
    }

    /// <summary>
    /// Reserves a spot without moving the car: from here the spot counts as used, but not as
    /// parked. Returns null, with the element untouched, when no spot is available.
    /// </summary>
    public SpotController? AddParkingElement(IParkingElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var spot = GetRandomAvailableSpot();
        if (spot == null)
        {
            _log.Error(ParkingLog.Tag, "No available spot found");
            return null;
        }

        // The listener is attached before the spot is assigned and before the callers move or park
        // the car, so events raised by those steps can reach this class.
        element.SetListener(this);
        spot.SetParkingElement(element);
        return spot;
    }

    public void AddParkingElementAndMoveToSpot(IParkingElement element)
    {
        if (AddParkingElement(element) is { } spot && CreatePathToEnterParkingSpot(spot.Model.SpotView, element) is { } path)
        {
            element.MoveToSpot(path);
        }
    }

    /// <summary>
    /// Skips the drive: the car gets a spot and is parked there directly, with no path built.
    /// </summary>
    public void AddParkedInElement(IParkingElement element)
    {
        if (AddParkingElement(element) != null)
        {
            element.ParkInInstantly();
        }
    }

    /// <summary>
    /// Builds the way in, in driving order: the car's position, the zone's entry point, the entry
    /// path, the lane's in point and the spot's in point. Missing points are left out, but without
    /// a view or a lane there is no path at all and the result is null.
    /// </summary>
    public List<Vector3>? CreatePathToEnterParkingSpot(ParkingSpotView? spotView, IParkingElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (spotView == null)
        {
            _log.Error(ParkingLog.Tag, "No valid spot provided.");
            return null;
        }

        if (spotView.Lane == null)
        {
            return null;
        }

        var position = element.Transform?.Position ?? Vector3.Zero;
        var path = new List<Vector3> { position };
        // The entry point is added only for a car that has not passed it along Z. With the entry
        // at Z 10, a car at Z 4 drives to it first, while one at Z 12 goes straight on to the
        // entry path.
        if (_parking.ParkingView?.EntryPoint is { } entry && position.Z <= entry.Position.Z)
        {
            path.Add(entry.Position);
        }

        if (_parkingVisualModel != null)
        {
            foreach (var point in _parkingVisualModel.EntryPath)
            {
                path.Add(point.Position);
            }
        }

        AddIfAny(path, spotView.Lane.InPoint);
        AddIfAny(path, spotView.InPoint);
        return path;
    }

    /// <summary>
    /// Mirrors the way in: spot out point, lane out point, exit path, despawn point. The car's own
    /// position is not included, and a missing view or lane gives null.
    /// </summary>
    public List<Vector3>? CreatePathToExitParkingFromSpot(ParkingSpotView? spotView)
    {
        if (spotView?.Lane == null)
        {
            return null;
        }

        var path = new List<Vector3>();
        AddIfAny(path, spotView.OutPoint);
        AddIfAny(path, spotView.Lane.OutPoint);
        if (_parkingVisualModel != null)
        {
            foreach (var point in _parkingVisualModel.ExitPath)
            {
                path.Add(point.Position);
            }

            AddIfAny(path, _parkingVisualModel.CarDespawnPoint);
        }

        return path;
    }

    /// <summary>
    /// Asks each spot's car in turn and stops at the first that knows the passenger id; null means
    /// that no car here has it.
    /// </summary>
    public SpotController? GetSpotWithPassenger(int id)
    {
        if (_parkingSpots == null)
        {
            return null;
        }

        foreach (var spot in _parkingSpots.Values)
        {
            if (spot.GetPassenger(id) != null)
            {
                return spot;
            }
        }

        return null;
    }

    public void Dispose()
    {
        if (_parkingSpots == null)
        {
            return;
        }

        foreach (var spot in _parkingSpots.Values)
        {
            // Detaching first stops the car from reporting to a disposed controller. The cars
            // themselves are not disposed here, only released by their spots.
            spot.Model.ParkingElement?.RemoveListener(this);
            spot.Dispose();
        }

        _parkingSpots.Clear();
        _parkingSpots = null;
    }

    public void OnMoveToSpotPathFinished(IParkingElement element) => element.ParkIn();

    /// <summary>
    /// The car must already be in phase Parked to be included in the label and in the peak computed
    /// here.
    /// </summary>
    public void OnParkInAnimationFinished(IParkingElement element)
    {
        element.DropOutPassengers();
        UpdateParkingUsageVisual();
        var parked = GetParkedSpots();
        // The peak only rises: a stored 4 becomes 5 when five cars are parked, and stays 4 when
        // three are. PARKING_COUNT, in contrast, grows by 1 for each arrival.
        if (_statistics.GetInt(PARKING_VEHICLES_PEAK) < parked)
        {
            _quests.SetQuestStatisticValue(PARKING_VEHICLES_PEAK, parked);
        }

        _quests.AddQuestStatisticValue(PARKING_COUNT, 1);
    }

    public void OnParkOutAnimationFinished(IParkingElement element)
    {
        var spot = element.GetSpot();
        // The view is read before the car is removed, because the removal also makes the car drop
        // its spot, and the exit path still needs the view.
        var view = spot?.Model.SpotView;
        // Frees the spot before the car drives off, so another car can be given it while this one
        // is still on its way out.
        spot?.RemoveParkingElement(element);
        if (CreatePathToExitParkingFromSpot(view) is { } path)
        {
            element.MoveToExit(path);
        }

        UpdateParkingUsageVisual();
    }

    /// <summary>
    /// The end of a car's visit: its spot was already released when it parked out, so only the
    /// element is left to dispose.
    /// </summary>
    public void OnMoveToExitPathFinished(IParkingElement element) => element.Dispose();

    public void OnPassengerOutOfParking(IParkingElementPassenger passenger)
    {
    }

    public void OnPassengerReEnterVehicle(IParkingElementPassenger passenger, IParkingElement element)
    {
        // Checked at each passenger's return, so the car leaves only with the last one: with 2 of
        // 3 inside nothing happens yet.
        if (element.AreAllPassengersInside)
        {
            element.ParkOut();
        }
    }

    private static void AddIfAny(List<Vector3> path, Cafe.Engine.Scene.Transform? point)
    {
        if (point != null)
        {
            path.Add(point.Position);
        }
    }

    /// <summary>
    /// Shared loop behind the spot counts; it visits each spot on each call and gives 0 once the
    /// dictionary is gone.
    /// </summary>
    private int Count(Func<SpotController, bool> match)
    {
        if (_parkingSpots == null)
        {
            return 0;
        }

        var count = 0;
        foreach (var spot in _parkingSpots.Values)
        {
            if (match(spot))
            {
                count++;
            }
        }

        return count;
    }
}
