/*
 * Contract for reading one fight of the log, whose data arrives through AssociateWith. The listed
 * visual elements, resource ids and item ids are the keys for the matching lookup methods.
 */
namespace Cafe.Template.CombatLog;

public interface ICombatLogEntry
{
    string Id { get; set; }

    long Time { get; }

    string OpponentId { get; }

    string OpponentNick { get; }

    int OpponentElo { get; }

    int OpponentLevel { get; }

    string OpponentClanId { get; }

    string OpponentClanName { get; }

    IEnumerable<string> OpponentClanVisualElements { get; }

    string Context { get; }

    bool IsVictory { get; }

    bool IsDefeat { get; }

    int EloDelta { get; }

    IEnumerable<string> ResourceIds { get; }

    IEnumerable<string> ItemIds { get; }

    bool IsDefense { get; }

    bool IsAttack { get; }

    bool IsRevenge { get; }

    bool IsRevengeAvailable { get; }

    string GetOpponentClanVisual(string elementId);

    int GetResourceDelta(string resourceId);

    int GetItemDelta(string itemId);

    /// <summary>
    /// Call this before registering the entry, because CombatLogSystem uses Id as the key.
    /// </summary>
    void AssociateWith(CombatLogEntryDynamicModel data);
}
