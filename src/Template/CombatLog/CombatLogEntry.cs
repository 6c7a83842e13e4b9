/*
 * Wraps one CombatLogEntryDynamicModel and exposes its fields through ICombatLogEntry. The
 * properties read Data on each access, so AssociateWith switches them all at once. Before that
 * call the entry shows a default model: texts are empty, numbers are 0, and IsDefeat and IsAttack
 * are true.
 */
using Cafe.Engine.Logging;

namespace Cafe.Template.CombatLog;

/// <summary>A read-only view over one fight of the log.</summary>
public sealed class CombatLogEntry : ICombatLogEntry
{
    private readonly ILog _log;

    public CombatLogEntry(ILog log)
    {
        _log = log;
    }

    public CombatLogEntryDynamicModel Data { get; private set; } = new();

    public string Id
    {
        get => Data.id;
        // Writes into the model itself, so other holders of that model see the new id.
        set => Data.id = value;
    }

    public long Time => Data.time;

    public string OpponentId => Data.opponentId;

    public string OpponentNick => Data.opponentNick;

    public int OpponentElo => Data.opponentElo;

    public int OpponentLevel => Data.opponentLevel;

    public string OpponentClanId => Data.opponentClanId;

    public string OpponentClanName => Data.opponentClanName;

    public IEnumerable<string> OpponentClanVisualElements => Data.opponentClanVisuals.Keys;

    public string Context => Data.context;

    public bool IsVictory => Data.isVictory;

    public bool IsDefeat => !Data.isVictory;

    public int EloDelta => Data.eloDelta;

    public IEnumerable<string> ResourceIds => Data.resourceDeltas.Keys;

    public IEnumerable<string> ItemIds => Data.itemDeltas.Keys;

    public bool IsDefense => Data.isDefense;

    public bool IsAttack => !Data.isDefense;

    public bool IsRevenge => Data.isRevenge;

    public bool IsRevengeAvailable => Data.isRevengeAvailable;

    /// <summary>
    /// An unknown element logs a warning and gives an empty string, whereas the delta lookups below
    /// stay silent.
    /// </summary>
    public string GetOpponentClanVisual(string elementId)
    {
        if (Data.opponentClanVisuals.TryGetValue(elementId, out var value))
        {
            return value;
        }

        _log.Warning("#CombatLog#", "No visual element " + elementId + " found in combat log entry " + Id + " for the opponents clan.");
        return string.Empty;
    }

    /// <summary>
    /// An absent id gives 0: with only "a" = -50 stored, "a" returns -50 and "b" returns 0.
    /// </summary>
    public int GetResourceDelta(string resourceId) => Data.resourceDeltas.GetValueOrDefault(resourceId);

    public int GetItemDelta(string itemId) => Data.itemDeltas.GetValueOrDefault(itemId);

    /// <summary>
    /// Keeps the reference without copying. Null throws before the assignment, so the previous
    /// model stays.
    /// </summary>
    public void AssociateWith(CombatLogEntryDynamicModel data) => Data = data ?? throw new ArgumentNullException(nameof(data));
}
