using Cafe.Core.Globals;
using Cafe.Engine.Logging;

namespace Cafe.Domains.LiveOps.Away.Common;

/// <summary>The tuning values of the time away, and the reading of those that have no default.</summary>
public static class AwayGlobals
{
    public const string TIME_AWAY_LIMIT = "TIME_AWAY_LIMIT";
    public const string EVENT_TIME_AWAY_LIMIT = "EVENT_TIME_AWAY_LIMIT";
    public const string SIMULATION_FACTOR = "SIMULATION_FACTOR";
    public const string EVENT_POINTS_SIMULATION_FACTOR = "EVENT_POINTS_SIMULATION_FACTOR";
    public const string AWAY_FILL_FACTOR = "AWAY_FILL_FACTOR";
    public const string SEATED_CLIENTS_PERCENT = "SEATED_CLIENTS_PERCENT";
    public const string QUEUE_CLIENTS_PERCENT = "QUEUE_CLIENTS_PERCENT";
    public const int DefaultTimeAwayLimit = 3600;
    public const string AWAY_TAG = "#AWAY#";

    /// <summary>A required value that the game data lack is logged and taken as 0, so the refill does nothing rather than crash.</summary>
    public static float RequiredFloat(IGlobalsSystem globals, ILog log, string key)
    {
        ArgumentNullException.ThrowIfNull(globals);
        ArgumentNullException.ThrowIfNull(log);
        if (!globals.HasKey(key))
        {
            log.Error(AWAY_TAG, $"The required global {key} is missing; 0 is used.");
            return 0f;
        }

        return globals.GetFloat(key);
    }
}
