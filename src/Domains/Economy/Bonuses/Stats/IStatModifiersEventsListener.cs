namespace Cafe.Domains.Economy.Bonuses.Stats;

/// <summary>Hears the modifiers of a stat come, go and change.</summary>
internal interface IStatModifiersEventsListener
{
    void OnStatModifierAdded(IStat stat, IStatModifier modifier);

    void OnStatModifierRemoved(IStat stat, IStatModifier modifier);

    void OnStatModifierUpdated(IStat stat, IStatModifier modifier);
}
