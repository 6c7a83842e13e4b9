/*
 * Resolves the inventory ids of a player's record into inventory objects, keys them by template
 * and builds the character with them and the game's leveling curves. Ids are looked up at
 * creation, so the inventories have to be in the warehouse by then.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Template.Inventories;

namespace Cafe.Template.Characters;

/// <summary>Builds characters over the inventories the inventory warehouse holds; ids it does not hold are skipped.</summary>
public sealed class CharacterFactory : ICharacterFactory
{
    private readonly IGameStaticModel _staticData;
    private readonly IWarehouse<Inventory> _inventories;
    private readonly ILog _log;

    public CharacterFactory(IGameStaticModel staticData, IWarehouse<Inventory> inventories, ILog log)
    {
        _staticData = staticData;
        _inventories = inventories;
        _log = log;
    }

    public Character Create(CharacterStaticModel template, CharacterDynamicModel data)
    {
        var owned = new Dictionary<string, Inventory>(StringComparer.Ordinal);
        foreach (var id in data.inventories ?? [])
        {
            // The key is the inventory's template, not its id. Two different inventories of one
            // template therefore collide, and so does one id listed twice; either throws.
            if (_inventories.Find(id) is { } inventory && !owned.TryAdd(inventory.TemplateId, inventory))
            {
                throw new InvalidDataException($"Character {data.id}: two inventories of template {inventory.TemplateId}.");
            }
        }

        return new Character(template, data, _staticData.GetLeveling(), owned, _log);
    }
}
