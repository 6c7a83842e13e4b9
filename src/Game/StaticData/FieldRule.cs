namespace Cafe.Game.StaticData;

/// <summary>
/// A rule on one field of a game-data table whose record the cafe does not own, so it cannot carry the rule as an
/// attribute. <paramref name="WhenNamed"/> limits a rule to rows where that sibling field names something (neither
/// empty nor <paramref name="None"/>); <paramref name="None"/> is the text that names nothing.
/// </summary>
public sealed record FieldRule(string Table, string Field, FieldRuleKind Kind, string? Target = null, string? WhenNamed = null, string None = "");
