using Cafe.Engine.Logging;
using Cafe.Rules.Buildings;
using Cafe.Server.DynamicData;
using Cafe.Server.Friends;
using Cafe.Server.Json;
using Cafe.Server.Template;

namespace Cafe.Game.StaticData;

/// <summary>The player's server-side data for the cafe: the generic model with the cafe's sales and the current rotating event.</summary>
public class CafeGameDynamicModel : GameDynamicModel<PlayerDynamicModel, CharacterDynamicModel, ItemDynamicModel, BuildingDynamicModel, InventoryDynamicModel, ProgressDynamicModel, QuestDynamicModel, QuestGroupDynamicModel, StatisticsDynamicModel, InBoxModel, CafeSaleDynamicModel, IncrementalSaleDynamicModel, FriendModel, SuggestedFriendsModel>
{
    /// <summary>The rotating event the server offers now, or null.</summary>
    public RotatingEventGameDynamicModel? rotatingEvent;

    public CafeGameDynamicModel(IJsonSystem json, ILog? log = null)
        : base(json, log)
    {
    }
}
