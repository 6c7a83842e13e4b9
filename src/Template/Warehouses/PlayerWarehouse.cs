/*
 * Turns a player's list of owned character ids into links to the character objects of another
 * warehouse, so that warehouse has to be filled before players are resolved.
 */
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;
using Cafe.Template.Characters;

namespace Cafe.Template.Warehouses;

/// <summary>The players; a player's references are the characters it owns, found in the character warehouse.</summary>
public sealed class PlayerWarehouse : DataWarehouse<Player>
{
    private readonly IWarehouse<Character> _charactersWarehouse;

    public PlayerWarehouse(IWarehouse<Character> charactersWarehouse, ILog log)
        : base(log)
    {
        _charactersWarehouse = charactersWarehouse ?? throw new ArgumentNullException(nameof(charactersWarehouse));
    }

    protected override bool ResolveReferences(Player model)
    {
        if (model.Data is not { } data)
        {
            return true;
        }

        var all = true;
        foreach (var id in data.ownedCharactersId)
        {
            if (_charactersWarehouse.Find(id) is { } character)
            {
                // An id listed twice, or a second pass over the same player, does not add the
                // character again.
                if (!model.OwnedCharacters.Contains(character))
                {
                    model.OwnedCharacters.Add(character);
                }
            }
            else
            {
                // The loop goes on after a miss: of three ids with the second unknown, the first
                // and third are linked and the result is false.
                all = false;
            }
        }

        return all;
    }
}
