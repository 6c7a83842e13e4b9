using Cafe.Core.Enums;

namespace Cafe.Template.Stats;

/// <summary>Which stat a value is; a game adds its own kinds by deriving and declaring more constants.</summary>
public class StatType : EnumBaseType
{
    public static readonly StatType NONE = new("NONE");
    public static readonly StatType HP = new("HP");
    public static readonly StatType MAX_HP = new("MAX_HP");

    protected StatType(string name)
        : base(name)
    {
    }

    public override EnumBaseType GetDefaultValue() => NONE;
}
