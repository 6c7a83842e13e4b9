namespace Cafe.Domains.Economy.Bonuses.Primary;

/// <summary>
/// Bonuses by string id, once globally and once per owner (a zone id, an employee's unique id), each the sum of
/// the contributions of independent sources. Nothing here is saved: writers rebuild their contributions after a load.
/// </summary>
public interface IBonusesSystem
{
    /// <summary>Rises at every change of any bonus, so that a reader can keep a sum of bonuses until it moves.</summary>
    int Version { get; }

    float GetGlobalBonus(string bonusId);

    /// <summary>The global bonus plus the owner's own.</summary>
    float GetBonus(string ownerId, string bonusId);

    /// <summary>Sets the source's contribution to the owner's bonus, replacing an earlier one of the same source.</summary>
    void UpdateLocalBonus(string ownerId, string bonusId, string sourceId, float value);

    /// <summary>Sets the source's contribution to the global bonus, replacing an earlier one of the same source.</summary>
    void UpdateGlobalBonus(string bonusId, string sourceId, float value);

    /// <summary>Drops every bonus of the owner.</summary>
    void Remove(string ownerId);

    void RemoveLocalBonus(string ownerId, string bonusId, string sourceId);

    void RemoveBonus(string bonusId, string sourceId);
}
