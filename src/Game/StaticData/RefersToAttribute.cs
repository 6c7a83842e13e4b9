namespace Cafe.Game.StaticData;

/// <summary>A game-data field (or each text of its list) that names a row of another table; an empty text names none.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RefersToAttribute(string table) : Attribute
{
    public string Table { get; } = table;
}
