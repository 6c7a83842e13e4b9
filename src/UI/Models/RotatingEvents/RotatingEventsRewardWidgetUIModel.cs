/*
 * Presents one event reward, identified by its id, to the reward track. Step looks the reward up
 * in the current event, and the amount, type, goal, name and icon are derived from it, with
 * neutral defaults while nothing is found.
 */
using System.Globalization;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.StaticData;

namespace Cafe.UI.Models.RotatingEvents;

/// <summary>One goal of the track; its step is found on first need and kept, its name and icon made once.</summary>
public sealed class RotatingEventsRewardWidgetUIModel(RotatingEventsUIContext context, string rewardId) : IRotatingEventRewardUIModel
{
    private IRotatingEventReward? _step;
    private string? _name;
    private Sprite? _icon;

    public string Id => rewardId;

    public double RewardAmount => Step?.Amount ?? 0d;

    public eRotatingEventRewardType RewardType => Step?.Type ?? default;

    public string RewardName => _name ??= MakeName();

    public double GoalValue => Step?.ObjectiveGoal ?? 0d;

    public bool IsAchieved => Step?.IsAchieved ?? false;

    public bool IsClaimed => Step?.IsClaimed ?? false;

    /// <summary>
    /// A null result is not kept, so a read made before the step is found leaves the next read free
    /// to try again.
    /// </summary>
    public Sprite? RewardIcon => _icon ??= Step is { } step ? context.Icon(step.IconName) : null;

    private IRotatingEventReward? Step
    {
        get
        {
            // Only a found reward is kept: once set, later reads stay on that object even if the
            // current event changes.
            _step ??= context.Current?.FindReward(rewardId);
            return _step;
        }
    }

    private string MakeName()
    {
        if (Step is not { } step)
        {
            return string.Empty;
        }

        // An amount of 1500 in an en-US culture gives "1,500", a line break, then the lower-cased
        // gems text.
        if (step.Type == eRotatingEventRewardType.RESOURCE)
        {
            return step.Amount.ToString("N0", CultureInfo.CurrentCulture) + "\n" + context.Text("UI_GEMS", "UI").ToLowerInvariant();
        }

        return step.SubType switch
        {
            eRotatingEventRewardSubType.DECORATION => context.Text(step.Name + "_NAME", "DECORATION"),
            eRotatingEventRewardSubType.SKIN => context.Text(step.Name + "_NAME", "SKINS"),
            _ => context.Text(step.Name + "_NAME", RotatingEventsUIContext.SHEET),
        };
    }
}
