/*
 * Plain data for one fight, carried in the refresh reply and read through CombatLogEntry. Strings
 * and dictionaries start empty rather than null, so a new model can be read before it is filled.
 */
namespace Cafe.Template.CombatLog;

/// <summary>One fight as the server sends it.</summary>
public class CombatLogEntryDynamicModel
{
    public string id = string.Empty;
    public long time;
    public string opponentId = string.Empty;
    public string opponentNick = string.Empty;
    public int opponentElo;
    public int opponentLevel;
    public string opponentClanId = string.Empty;
    public string opponentClanName = string.Empty;
    public Dictionary<string, string> opponentClanVisuals = new();
    public string context = string.Empty;
    /// <summary>
    /// False counts as a defeat, as there is no third outcome.
    /// </summary>
    public bool isVictory;
    public int eloDelta;
    public Dictionary<string, int> resourceDeltas = new();
    public Dictionary<string, int> itemDeltas = new();
    public bool isDefense;
    public bool isRevenge;
    public bool isRevengeAvailable;
}
