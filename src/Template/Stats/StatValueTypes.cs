namespace Cafe.Template.Stats;

public static class StatValueTypes
{
    /// <summary>The layer a product reads: the one below, and <see cref="EStatValueType.Character"/> for itself.</summary>
    public static EStatValueType Previous(this EStatValueType valueType) =>
        valueType <= EStatValueType.Character ? EStatValueType.Character : valueType - 1;
}
