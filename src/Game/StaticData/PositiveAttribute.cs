namespace Cafe.Game.StaticData;

/// <summary>A number of a game-data record (or each number of its list) that must be more than 0: a count, a time to wait.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PositiveAttribute : Attribute
{
}
