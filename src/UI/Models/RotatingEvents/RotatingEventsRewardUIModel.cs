/*
 * Finds a claimed goal by event and reward id, then maps its subtype to the texts, icon and skin
 * to show. The properties go through Step, which searches once at first use. A missing goal or
 * another subtype counts as DEFAULT, where title and name fall back and log an error at each read.
 */
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.StaticData;
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Models.Rewards;

namespace Cafe.UI.Models.RotatingEvents;

/// <summary>One claimed event reward as the rewards menu reveals it: a skin on an employee, or a decoration.</summary>
public sealed class RotatingEventsRewardUIModel(RotatingEventsUIContext context, string rewardId, string uniqueId) : IRewardUIModel
{
    private IRotatingEventReward? _step;
    /// <summary>
    /// Tells a search that found nothing from one not yet made; with a null _step alone, a missing
    /// goal would be searched for at each read.
    /// </summary>
    private bool _looked;

    public string TitleLocalized => RewardType switch
    {
        eRewardType.DECORATION => context.Text("RE_NEW_DECORATION_UNLOCKED", RotatingEventsUIContext.SHEET),
        eRewardType.SKIN => context.Text("RE_NEW_SKIN_UNLOCKED", RotatingEventsUIContext.SHEET),
        _ => Generic("Getting generic title for RewardsMenu.", context.Text("UI_REWARDS_GENERIC_TITLE", "UI")),
    };

    /// <summary>
    /// Step is not null in the first two arms, because a missing goal makes RewardType DEFAULT.
    /// </summary>
    public string NameLocalized => RewardType switch
    {
        eRewardType.DECORATION => context.Text(Step!.InternalID + "_NAME", "DECORATION"),
        eRewardType.SKIN => context.Text(Step!.InternalID + "_NAME", "SKINS"),
        _ => Generic("Getting empty name for RewardsMenu.", string.Empty),
    };

    public Sprite? Icon => Step is { } step ? context.Icon(step.IconName) : null;

    public eRewardType RewardType => Step?.SubType switch
    {
        eRotatingEventRewardSubType.SKIN => eRewardType.SKIN,
        eRotatingEventRewardSubType.DECORATION => eRewardType.DECORATION,
        _ => eRewardType.DEFAULT,
    };

    public string RenderID => RewardType == eRewardType.SKIN ? Step!.InternalID : string.Empty;

    private IRotatingEventReward? Step
    {
        get
        {
            if (!_looked)
            {
                _looked = true;
                _step = context.Events.FindEvent(uniqueId)?.FindReward(rewardId);
            }

            return _step;
        }
    }

    /// <summary>
    /// Logs and hands the text back unchanged, so the reveal goes on.
    /// </summary>
    private string Generic(string what, string text)
    {
        context.Log.Error(UILog.Tag, "#ROTATING EVENTS REWARD UI MODEL# Reward type not supported. " + what);
        return text;
    }
}
