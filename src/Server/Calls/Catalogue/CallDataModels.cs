using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Users;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>The shared models a reply fills in place, handed to the call bases in one parameter.</summary>
public sealed class CallDataModels
{
    public CallDataModels(UserModel player, IGameDynamicModel dynamicData, IGameStaticModel gameData)
    {
        Player = player;
        DynamicData = dynamicData;
        GameData = gameData;
    }

    public UserModel Player { get; }

    public IGameDynamicModel DynamicData { get; }

    public IGameStaticModel GameData { get; }
}
