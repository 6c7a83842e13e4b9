/*
 * Rebuilds the chest warehouse by pairing each of the player's chest records with its static
 * template and registering the resulting model under the player's chest id.
 */
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;

namespace Cafe.Template.Chests;

/// <summary>Fills the chest warehouse from the player's server data: one model per chest whose definition is known.</summary>
public sealed class PlayerChestsLoader
{
    private readonly IGameDynamicModel _dynamicData;
    private readonly IGameStaticModel _staticData;
    private readonly IWarehouse<ChestModel> _chests;
    private readonly ChestFactory _factory;

    public PlayerChestsLoader(IGameDynamicModel dynamicData, IGameStaticModel staticData, IWarehouse<ChestModel> chests, ChestFactory factory)
    {
        _dynamicData = dynamicData;
        _staticData = staticData;
        _chests = chests;
        _factory = factory;
    }

    public void Load()
    {
        // Clearing first drops chests the player no longer has and lets the same ids be registered
        // again.
        _chests.Clear();
        foreach (var id in _dynamicData.PlayerChests)
        {
            // An id lacking either its player record or its template is skipped, so Init receives
            // both.
            if (_dynamicData.GetPlayerChest(id) is { } data && _staticData.GetChest(data.templateId) is { } template)
            {
                var chest = _factory.Create();
                chest.Init(data, template);
                _chests.Register(id, chest);
            }
        }
    }
}
