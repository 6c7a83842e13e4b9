/*
 * Fixes the type arguments of GameDynamicModel so that one concrete, non-generic type can be
 * created; it adds no state, and its behaviour comes from the base.
 */
using Cafe.Engine.Logging;
using Cafe.Rules.Buildings;
using Cafe.Server.Friends;
using Cafe.Server.Json;
using Cafe.Server.Template;

namespace Cafe.Server.DynamicData;

/// <summary>The dynamic model closed over the base records.</summary>
public class TemplateDynamicModel : GameDynamicModel<PlayerDynamicModel, CharacterDynamicModel, ItemDynamicModel, BuildingDynamicModel, InventoryDynamicModel, ProgressDynamicModel, QuestDynamicModel, QuestGroupDynamicModel, StatisticsDynamicModel, InBoxModel, SaleDynamicModel, IncrementalSaleDynamicModel, FriendModel, SuggestedFriendsModel>
{
    /// <summary>
    /// Without a log, null is passed on to the base constructor unchanged.
    /// </summary>
    public TemplateDynamicModel(IJsonSystem json, ILog? log = null)
        : base(json, log)
    {
    }
}
