/*
 * Lets a stat, a limiting wrapper around one and the empty stat be used alike, with values read by
 * layer and changes observed.
 */
namespace Cafe.Template.Stats;

public interface IStat
{
    StatType Type { get; }

    float GetValue(EStatValueType valueType);

    float GetBaseValue();

    float GetCurrentValue();

    void AddModifier(StatModifier? modifier);

    void DeleteModifier(StatModifier? modifier);

    void ClearModifiers();

    IObservable<float> Where(Func<float, bool> predicate);

    IObservable<float> SubscribeOnValueChange();

    IObservable<float> OnValueDecreased();
}
