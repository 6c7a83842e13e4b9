/*
 * Lists, by id, the characters, items and buildings that a player owns; each list starts empty
 * instead of null.
 */
namespace Cafe.Server.DynamicData;

/// <summary>The template's player record.</summary>
public class PlayerDynamicModel
{
    public List<string> ownedCharactersId = new();
    public List<string> ownedItemsId = new();
    public List<string> ownedBuildingsId = new();
}
