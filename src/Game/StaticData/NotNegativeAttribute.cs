namespace Cafe.Game.StaticData;

/// <summary>A number of a game-data record (or each number of its list) that may be 0 but never less: a price, a cost.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotNegativeAttribute : Attribute
{
}
