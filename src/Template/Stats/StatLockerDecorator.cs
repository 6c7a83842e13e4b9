namespace Cafe.Template.Stats;

/// <summary>
/// Keeps a wrapped stat within limits: an add or multiply modifier that would break one is replaced by an add of
/// the current layer that lands on the limit, and deleting the given modifier deletes its replacements.
/// </summary>
public abstract class StatLockerDecorator : IStat
{
    protected StatLockerDecorator(IStat statToDecorate)
    {
        statBase = statToDecorate ?? throw new ArgumentNullException(nameof(statToDecorate));
    }

    public IStat statBase { get; }

    public Dictionary<StatModifier, List<StatModifier>> modifiers { get; } = new(ReferenceEqualityComparer.Instance);

    public StatType Type => statBase.Type;

    public float GetValue(EStatValueType valueType) => statBase.GetValue(valueType);

    public float GetBaseValue() => statBase.GetBaseValue();

    public float GetCurrentValue() => statBase.GetCurrentValue();

    public void AddModifier(StatModifier? modifier)
    {
        float predicted;
        var current = statBase.GetCurrentValue();
        switch (modifier)
        {
            case AddStatModifier add:
                predicted = current + add.value;
                break;
            case MultiplyStatModifier multiply:
                predicted = current + (current * multiply.value);
                break;
            default:
                statBase.AddModifier(modifier);
                return;
        }

        if (Replacement(current, statBase.GetBaseValue(), predicted) is not { } value)
        {
            statBase.AddModifier(modifier);
            return;
        }

        var replacement = new AddStatModifier(modifier.type, modifier.ID, value, modifier.IsPermanent, EStatValueType.Modified);
        if (!modifiers.TryGetValue(modifier, out var list))
        {
            list = new List<StatModifier>();
            modifiers[modifier] = list;
        }

        list.Add(replacement);
        statBase.AddModifier(replacement);
    }

    public void DeleteModifier(StatModifier? modifier)
    {
        if (modifier is not null && modifiers.Remove(modifier, out var replacements))
        {
            foreach (var replacement in replacements)
            {
                statBase.DeleteModifier(replacement);
            }

            return;
        }

        statBase.DeleteModifier(modifier);
    }

    public void ClearModifiers() => statBase.ClearModifiers();

    public IObservable<float> Where(Func<float, bool> predicate) => statBase.Where(predicate);

    public IObservable<float> SubscribeOnValueChange() => statBase.SubscribeOnValueChange();

    public IObservable<float> OnValueDecreased() => statBase.OnValueDecreased();

    /// <summary>The value of the add that replaces a modifier breaking a limit, or none when it breaks none.</summary>
    protected abstract float? Replacement(float current, float baseValue, float predicted);
}
