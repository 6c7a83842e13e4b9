using Cafe.Domains.Clients.Primary;
using System.Numerics;
using Cafe.Core.Globals;
using Cafe.Domains.Clients.Secondary;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Services;

/// <summary>The arrival tuning from the globals, and where clients on foot appear.</summary>
internal sealed class ClientsDataProvider : IClientsDataProvider
{
    public const string CLIENT_PER_MINUTE = ClientsGlobalNames.CLIENT_PER_MINUTE;
    public const string CLIENT_MOVEMENT_SPEED = ClientsGlobalNames.CLIENT_MOVEMENT_SPEED;
    public const string SpawnPointName = "ClientSpawnPoint";
    // The city view's object that walking clients head for before they join the counter's queue.
    public const string EntryPointName = "ClientsEntryPoint";
    public const float FallbackClientsPerMinute = 10f;

    private readonly IGlobalsSystem _globals;
    private readonly SceneWorld? _world;
    private readonly ILog _log;
    private Vector3? _spawnPoint;
    private SceneObject? _entry;
    private bool _fallbackReported;

    public ClientsDataProvider(IGlobalsSystem globals, ILog log, SceneWorld? world = null)
    {
        _globals = globals ?? throw new ArgumentNullException(nameof(globals));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _world = world;
    }

    public Vector3 SpawnPoint => _spawnPoint ??= FindSpawnPoint();

    public Vector3? EntryPoint => EntryObject()?.Transform.Position;

    /// <summary>
    /// A missing key falls back to 10 a minute. It is read twice a tick, so it is reported once, not on every
    /// frame, which would bury every other line of the log.
    /// </summary>
    public float ClientsPerMinute
    {
        get
        {
            if (_globals.HasKey(CLIENT_PER_MINUTE))
            {
                return _globals.GetFloat(CLIENT_PER_MINUTE);
            }

            if (!_fallbackReported)
            {
                _fallbackReported = true;
                _log.Warning(ClientsLog.TAG, "could not get ClientsPerMinute, using fallback value = " + FallbackClientsPerMinute);
            }

            return FallbackClientsPerMinute;
        }
    }

    public float ClientSpawnInterval => 60f / ClientsPerMinute;

    public float GetClientBaseSpeed() => _globals.GetFloat(CLIENT_MOVEMENT_SPEED);

    // The object found last, kept while it stands, active and so named: every client asks on its way in, and a search
    // walks the loaded scenes' objects until it meets the name.
    private SceneObject? EntryObject()
    {
        if (_entry is not { IsDestroyed: false, ActiveInHierarchy: true } kept || !string.Equals(kept.Name, EntryPointName, StringComparison.Ordinal))
        {
            _entry = _world?.Find(EntryPointName);
        }

        return _entry;
    }

    private Vector3 FindSpawnPoint()
    {
        if (_world?.Find(SpawnPointName) is { } point)
        {
            return point.Transform.Position;
        }

        _log.Error(ClientsLog.TAG, "No client spawn point was found: the scene needs an object named " + SpawnPointName + "; clients appear at the origin");
        return Vector3.Zero;
    }
}
