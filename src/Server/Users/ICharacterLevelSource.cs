namespace Cafe.Server.Users;

/// <summary>The level of a live character of the template by id, or null when there is none.</summary>
public interface ICharacterLevelSource
{
    int? GetLevel(string characterId);
}
