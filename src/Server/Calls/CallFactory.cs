/*
 * Keeps one creator per call type and makes calls through it. Creators add themselves from their
 * own constructors, so a creator must have been constructed before Create is asked for its type.
 * Create leaves both the making and the injection of services to the creator.
 */
using Cafe.Engine.Logging;

namespace Cafe.Server.Calls;

/// <summary>Makes calls by type through the creators that registered themselves at start.</summary>
public sealed class CallFactory
{
    private const string LogTag = "#Server#";

    private readonly Dictionary<Type, ICallCreator> _creators = new();
    private readonly ILog _log;

    public CallFactory(ILog log)
    {
        _log = log;
    }

    public int Count => _creators.Count;

    public bool Has(Type callType) => _creators.ContainsKey(callType);

    public void Add(Type callType, ICallCreator creator, bool ignoreOverwrite)
    {
        ArgumentNullException.ThrowIfNull(callType);
        ArgumentNullException.ThrowIfNull(creator);
        // The flag only silences the log; a duplicate replaces the earlier creator either way, so
        // the last one added wins.
        if (_creators.ContainsKey(callType) && !ignoreOverwrite)
        {
            _log.Error(LogTag, "Overwriting call: CallFactory already contains " + callType.FullName + " registered call type.");
        }

        _creators[callType] = creator;
    }

    public T? Create<T>()
        where T : CallBase
    {
        if (_creators.TryGetValue(typeof(T), out var creator))
        {
            // The cast also holds for an overwriting creator, whose TImpl derives from T.
            return (T)creator.CreateCall();
        }

        // An unknown type is logged and gives null rather than an exception, so callers must check
        // the result.
        _log.Error(LogTag, "CallFactory::Create doesn't contains definition for " + typeof(T).FullName);
        return null;
    }
}
