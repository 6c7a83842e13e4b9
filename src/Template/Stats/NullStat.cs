namespace Cafe.Template.Stats;

/// <summary>The stat of a type a collection does not hold: every value 0, every change ignored.</summary>
public sealed class NullStat : IStat
{
    public StatType Type => StatType.NONE;

    public float GetValue(EStatValueType valueType) => 0;

    public float GetBaseValue() => 0;

    public float GetCurrentValue() => 0;

    public void AddModifier(StatModifier? modifier)
    {
    }

    public void DeleteModifier(StatModifier? modifier)
    {
    }

    public void ClearModifiers()
    {
    }

    public IObservable<float> Where(Func<float, bool> predicate) => ValueStream.Empty;

    public IObservable<float> SubscribeOnValueChange() => ValueStream.Empty;

    public IObservable<float> OnValueDecreased() => ValueStream.Empty;
}
