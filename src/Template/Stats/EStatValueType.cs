namespace Cafe.Template.Stats;

/// <summary>The layer of a stat that a modifier or linker changes; each layer is built on the one below.</summary>
public enum EStatValueType
{
    Character = 0,
    Equipped = 1,
    Modified = 2,
}
