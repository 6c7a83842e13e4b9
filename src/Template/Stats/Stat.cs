/*
 * Builds each layer from the one below: the character value plus the equipped modifiers and
 * linkers gives the equipped value, and that plus the remaining ones gives the current value, held
 * in a reactive property that the observables read. Adding or deleting a modifier changes its own
 * layer by the modifier's delta, then CalculateValue rebuilds the layers above. A rebuild starts
 * from the layer below, so amounts written straight into a layer are lost when that layer is
 * rebuilt.
 */
using Cafe.Engine.Logging;
using Cafe.Server.Reactive;
using Cafe.Template.Stats.Linking;

namespace Cafe.Template.Stats;

/// <summary>
/// A value in three layers: the character's own, with equipment, and the current one that the game reads and
/// observes. Kept modifiers and linkers are applied again whenever a layer is recomputed from the one below.
/// </summary>
public class Stat : IStat, IStatLinkable
{
    private const string LogTag = "#Stats#";

    public static readonly IStat NullStat = new NullStat();

    private readonly ILog? _log;

    public Stat(StatType type, float baseValue, ILog? log = null)
    {
        Type = type;
        characterValue = baseValue;
        equippedValue = baseValue;
        lastValue = baseValue;
        modifiedValue = new ReactiveProperty<float>(baseValue);
        _log = log;
    }

    public StatType Type { get; }

    public float characterValue { get; private set; }

    public float equippedValue { get; private set; }

    public ReactiveProperty<float> modifiedValue { get; }

    /// <summary>
    /// The value last seen by the OnValueDecreased filter, which is the only place that moves it
    /// after construction; it does not follow changes while that stream has no subscriber.
    /// </summary>
    public float lastValue { get; private set; }

    public List<StatModifier> equippedModifiers { get; } = new();

    public List<StatModifier> modifiers { get; } = new();

    public List<StatLinker> equippedLinkers { get; } = new();

    public List<StatLinker> linkers { get; } = new();

    public virtual float GetValue(EStatValueType valueType) => valueType switch
    {
        EStatValueType.Character => characterValue,
        EStatValueType.Equipped => equippedValue,
        EStatValueType.Modified => modifiedValue.Value,
        _ => 0,
    };

    public virtual float GetBaseValue() => equippedValue;

    public virtual float GetCurrentValue() => modifiedValue.Value;

    public List<StatModifier>? GetModifiers(EStatValueType valueType) => valueType switch
    {
        EStatValueType.Equipped => equippedModifiers,
        EStatValueType.Modified => modifiers,
        _ => null,
    };

    public List<StatLinker>? GetLinkers(EStatValueType valueType) => valueType switch
    {
        EStatValueType.Equipped => equippedLinkers,
        EStatValueType.Modified => linkers,
        _ => null,
    };

    /// <summary>
    /// Writes the layer, then rebuilds those above it: with one kept equipped add of 5 and nothing
    /// else, setting the character value to 20 makes both upper layers 25.
    /// </summary>
    public void SetValue(EStatValueType valueType, float value)
    {
        SetRaw(valueType, value);
        CalculateValue(valueType);
    }

    public void AddValue(EStatValueType valueType, float amount) => SetValue(valueType, GetValue(valueType) + amount);

    public void SubstractValue(EStatValueType valueType, float amount) => SetValue(valueType, GetValue(valueType) - amount);

    /// <summary>
    /// Writes the current value alone, so the amount lasts only until the next rebuild from the
    /// equipped value.
    /// </summary>
    public void SetModifiedValue(float value) => modifiedValue.Value = value;

    public void AddToModifiedValue(float amount) => modifiedValue.Value += amount;

    public void SubstractFromModifiedValue(float amount) => modifiedValue.Value -= amount;

    public virtual void AddModifier(StatModifier? modifier)
    {
        if (modifier is null)
        {
            _log?.Error(LogTag, "#Stats# Received modifier is null");
            return;
        }

        // The delta is taken from the layer below, so two 10% modifiers on the current layer over
        // an equipped 100 give 110 and then 120, not 121.
        modifier.ApplyTo(this);
        if (!modifier.IsPermanent)
        {
            // A kept modifier of the character layer has no list to live in: it stays in the character value.
            GetModifiers(modifier.valueType)?.Add(modifier);
        }

        CalculateValue(modifier.valueType);
    }

    public virtual void DeleteModifier(StatModifier? modifier)
    {
        // The list is searched for the instance itself, not for its ID; a permanent modifier was
        // never listed, so deleting it does nothing.
        if (modifier is null || GetModifiers(modifier.valueType) is not { } list || !list.Contains(modifier))
        {
            return;
        }

        modifier.UnApplyFrom(this);
        list.Remove(modifier);
        CalculateValue(modifier.valueType);
    }

    public virtual void ClearModifiers()
    {
        // Emptying the lists leaves the old amounts in the values; the rebuild from the character
        // value drops them, along with permanent changes to the two upper layers.
        equippedModifiers.Clear();
        modifiers.Clear();
        CalculateEquippedValue();
    }

    public void ClearModifiers(EStatValueType valueType)
    {
        GetModifiers(valueType)?.Clear();
        CalculateValue(valueType);
    }

    public virtual IObservable<float> Where(Func<float, bool> predicate) => new ValueStream(modifiedValue, predicate);

    public virtual IObservable<float> SubscribeOnValueChange() => new ValueStream(modifiedValue);

    public virtual IObservable<float> OnValueDecreased() => new ValueStream(modifiedValue, value =>
    {
        // The new value is stored even on a rise, so each value is compared with the one heard
        // before it: 10, 7, 9, 8 lets 7 and 8 through.
        var decreased = value < lastValue;
        lastValue = value;
        return decreased;
    });

    public virtual void AddLinker(StatLinker? linker)
    {
        if (linker is null)
        {
            _log?.Error(LogTag, "#Stat# Trying to add a null linker");
            return;
        }

        // A linker added twice is listed and counted twice, and RemoveLinker takes away one of the
        // two.
        linkers.Add(linker);
        linker.ApplyTo(this);
    }

    public virtual void RemoveLinker(StatLinker? linker)
    {
        if (linker is null)
        {
            _log?.Error(LogTag, "#Stat# Trying to remove a null linker");
            return;
        }

        // Only a linker that was listed is subtracted, so removing an unknown one leaves the value
        // as it is.
        if (linkers.Remove(linker))
        {
            linker.UnApplyFrom(this);
        }
    }

    public virtual void ClearLinkers()
    {
        foreach (var linker in linkers)
        {
            linker.UnApplyFrom(this);
        }

        linkers.Clear();
    }

    /// <summary>Adds to one layer without recomputing anything; the step modifiers and linkers take.</summary>
    public void AddRaw(EStatValueType valueType, float amount) => SetRaw(valueType, GetValue(valueType) + amount);

    /// <summary>
    /// Rebuilds the layers above the given one, not that layer itself; nothing lies above Modified,
    /// so that case does nothing.
    /// </summary>
    public void CalculateValue(EStatValueType valueType)
    {
        if (valueType == EStatValueType.Character)
        {
            CalculateEquippedValue();
        }
        else if (valueType == EStatValueType.Equipped)
        {
            CalculateModifiedValue();
        }
    }

    public void CalculateEquippedValue()
    {
        // Starting again from the character value keeps amounts already in this layer from being
        // added twice.
        equippedValue = characterValue;
        foreach (var modifier in equippedModifiers)
        {
            modifier.ApplyTo(this);
        }

        foreach (var linker in equippedLinkers)
        {
            linker.ApplyTo(this);
        }

        CalculateModifiedValue();
    }

    // The current value is built aside and written once, so that its subscribers hear one change at most.
    public void CalculateModifiedValue()
    {
        var scratch = equippedValue;
        foreach (var modifier in modifiers)
        {
            // Each delta reads the equipped value, not the running sum: over 50, an add of 5 and a
            // multiply of 0.5 give 50 + 5 + 25 = 80.
            scratch += modifier.Delta(equippedValue);
        }

        foreach (var linker in linkers)
        {
            if (linker.valueType == EStatValueType.Modified)
            {
                scratch += linker.CurrentValue;
            }
            else
            {
                linker.ApplyTo(this);
            }
        }

        modifiedValue.Value = scratch;
    }

    public override string ToString() => Type.Name + "=" + GetCurrentValue();

    private void SetRaw(EStatValueType valueType, float value)
    {
        switch (valueType)
        {
            case EStatValueType.Character:
                characterValue = value;
                break;
            case EStatValueType.Equipped:
                equippedValue = value;
                break;
            case EStatValueType.Modified:
                modifiedValue.Value = value;
                break;
        }
    }
}
