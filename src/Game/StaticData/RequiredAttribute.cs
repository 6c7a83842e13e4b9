namespace Cafe.Game.StaticData;

/// <summary>A field of a game-data record that every row must give: without it the reader would leave a default the game misreads.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredAttribute : Attribute
{
}
