/*
 * Creates builders to match a resource amount and assigns them to zones. Initialize prepares the
 * view pools, StartService creates the builders, subscribes to the amount and staffs the zones
 * already under construction, and Dispose undoes this. Afterwards PutToWork and ReleaseFromZone
 * move builders between idle and busy. The controllers hold the busy state, so idle counts are
 * worked out from the list on each read, and the listener hears of each creation and change.
 */
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.Builders;

/// <summary>
/// The player's builders: as many as the profile's builder resource says, at most four, never fewer once made.
/// A zone under construction holds one; its end lets it go.
/// </summary>
internal sealed class BuildersService : IBuildersService
{
    public const int MAX_BUILDERS = 4;
    public const string MissingBuilderLog = "#BUILDERS# This should never happen. Couldn't find enough idle builders when loading the game.";

    private readonly IBuildersResourceSource _resources;
    private readonly IBuildersDataProvider _dataProvider;
    private readonly IBuildersFactory _factory;
    private readonly IBuildersEventsListener _listener;
    private readonly IBuilderViewsPoolService _viewsPool;
    private readonly ILog _log;
    private readonly List<BuilderController> _builders = [];
    private IDisposable? _reactiveSubscription;
    /// <summary>
    /// Guards StartService against a second run; Dispose resets it so that the service can start
    /// again.
    /// </summary>
    private bool _started;

    public BuildersService(
        IBuildersResourceSource resources,
        IBuildersDataProvider dataProvider,
        IBuildersFactory factory,
        IBuildersEventsListener listener,
        IBuilderViewsPoolService viewsPool,
        ILog log)
    {
        _resources = resources ?? throw new ArgumentNullException(nameof(resources));
        _dataProvider = dataProvider ?? throw new ArgumentNullException(nameof(dataProvider));
        _factory = factory ?? throw new ArgumentNullException(nameof(factory));
        _listener = listener ?? throw new ArgumentNullException(nameof(listener));
        _viewsPool = viewsPool ?? throw new ArgumentNullException(nameof(viewsPool));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public int MaxBuilders => MAX_BUILDERS;

    public int TotalBuildersCount => _builders.Count;

    public int IdleBuildersCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _builders.Count; i++)
            {
                if (!_builders[i].IsBusy)
                {
                    count++;
                }
            }

            return count;
        }
    }

    public bool HasMaxBuilders => _builders.Count > MAX_BUILDERS - 1;

    public IReadOnlyList<BuilderController> Builders => _builders;

    /// <summary>
    /// Builds a new list on each read, so changing it does not affect the service; TryGetAnyIdle
    /// finds one without that cost.
    /// </summary>
    public List<BuilderController> IdleBuilders => _builders.FindAll(static builder => !builder.IsBusy);

    /// <summary>
    /// Must come before StartService: builders created without pools would get no view.
    /// </summary>
    public void Initialize()
    {
        _builders.Clear();
        _viewsPool.Initialize();
    }

    /// <summary>
    /// A second start (a game started again without a dispose) neither subscribes again nor gives the zones
    /// under construction a second builder.
    /// </summary>
    public void StartService()
    {
        if (_started)
        {
            _log.Warning(ZonesLog.TAG, "#BUILDERS# The builders are already started.");
            return;
        }

        _started = true;
        var resource = _dataProvider.GetResourceName();
        // Builders must exist before the zones below can be given one. The subscription then
        // handles later changes, and hearing the same amount again creates nothing.
        OnBuildersAmountChange(_resources.GetResourceAmount(resource));
        _reactiveSubscription = _resources.Subscribe(resource, OnBuildersAmountChange);

        foreach (var zoneId in _dataProvider.GetCurrentBuildingZones())
        {
            // A zone that already has its builder is skipped, so this loop does not take a second
            // idle one for it.
            if (IsZoneWorked(zoneId))
            {
                continue;
            }

            if (TryGetAnyIdle(out var builder))
            {
                PutToWork(builder, zoneId);
            }
            else
            {
                _log.Error(ZonesLog.TAG, MissingBuilderLog);
            }
        }

        for (var i = 0; i < _builders.Count; i++)
        {
            if (!_builders[i].IsBusy)
            {
                // The constructor's Rest may have left visible figures walking home; this second
                // Rest switches them off at once. The builders were idle already, so the listener
                // is not told.
                _builders[i].Rest();
            }
        }
    }

    public bool TryGetAnyIdle(out BuilderController? builder)
    {
        for (var i = 0; i < _builders.Count; i++)
        {
            if (!_builders[i].IsBusy)
            {
                builder = _builders[i];
                return true;
            }
        }

        builder = null;
        return false;
    }

    /// <summary>
    /// False for a null or busy builder, in which case the listener is not called.
    /// </summary>
    public bool PutToWork(BuilderController? builder, string zoneId)
    {
        if (builder == null || !builder.GoWork(zoneId))
        {
            return false;
        }

        _listener.OnBuilderGoToWork(builder);
        return true;
    }

    /// <summary>
    /// Frees the first builder found in the zone; false when nobody works there.
    /// </summary>
    public bool ReleaseFromZone(string zoneId)
    {
        for (var i = 0; i < _builders.Count; i++)
        {
            var builder = _builders[i];
            if (!builder.IsInZone(zoneId))
            {
                continue;
            }

            if (!builder.Rest())
            {
                return false;
            }

            _listener.OnBuilderGoToRest(builder);
            return true;
        }

        return false;
    }

    public void Dispose()
    {
        // Ends the subscription first, so that no amount change creates a builder while the list
        // and pools are being cleared.
        _reactiveSubscription?.Dispose();
        _reactiveSubscription = null;
        _builders.Clear();
        _viewsPool.Dispose();
        _started = false;
    }

    private bool IsZoneWorked(string zoneId)
    {
        for (var i = 0; i < _builders.Count; i++)
        {
            if (_builders[i].IsInZone(zoneId))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Creates only the missing builders: with 1 present and an amount of 3, indexes 1 and 2 are
    /// added. A lower amount skips the loop, so existing builders stay.
    /// </summary>
    private void OnBuildersAmountChange(int amount)
    {
        for (var index = _builders.Count; index < amount; index++)
        {
            // The index picks the colour through the enum name. An amount of 6 from an empty list
            // makes four builders, then index 4 is refused and the loop ends.
            if (!CreateBuilder(((eBuilderType)index).ToString()))
            {
                return;
            }
        }
    }

    private bool CreateBuilder(string variant)
    {
        if (_builders.Count > MAX_BUILDERS - 1)
        {
            return false;
        }

        if (string.IsNullOrEmpty(variant))
        {
            variant = _dataProvider.GetDefaultVariant();
        }

        var builder = _factory.Create(variant);
        // Added before the listener is told, so a header redraw that counts builders includes the
        // new one.
        _builders.Add(builder);
        _listener.OnBuilderCreated(builder);
        return true;
    }
}
