namespace Cafe.Game.StaticData;

/// <summary>What a field rule asks of a game-data value.</summary>
public enum FieldRuleKind
{
    /// <summary>More than 0: a count, a time to wait, a price to pay.</summary>
    Positive,

    /// <summary>0 or more: a cost, a bound.</summary>
    NotNegative,

    /// <summary>Names a row of another table.</summary>
    RefersTo,
}
