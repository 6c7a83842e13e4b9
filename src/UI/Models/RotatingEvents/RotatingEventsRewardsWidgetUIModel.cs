/*
 * Summarises the current rotating event for the reward track and hands out a model for each of its
 * rewards. The event is read again from the shared context on every access, so the values follow
 * it, and without one they fall back to zero or an empty list.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Models.RotatingEvents;

/// <summary>The reward track: the points gathered and the share of the whole track they cover.</summary>
public sealed class RotatingEventsRewardsWidgetUIModel(RotatingEventsUIContext context, IRotatingEventsScreenUIModelService models) : IRotatingEventsRewardsWidgetUIModel
{
    public float Progress
    {
        get
        {
            if (context.Current is not { } current)
            {
                context.Log.Error(UILog.Tag, "#ROTATING EVENTS REWARDS UI MODEL# There is no active rotating event, returning 0 progress.");
                return 0f;
            }

            if (current.ObjectivesAmount <= 0)
            {
                return 0f;
            }

            // Finished goals count as whole steps and the current one as a fraction: 2 completed
            // plus 0.5 of the next, out of 5, gives 0.5.
            return Math.Clamp((current.CurrentObjectiveProgress + current.ObjectivesCompleted) / current.ObjectivesAmount, 0f, 1f);
        }
    }

    public int PointsAmount
    {
        get
        {
            if (context.Current is not { } current)
            {
                context.Log.Error(UILog.Tag, "#ROTATING EVENTS REWARDS UI MODEL# There is no active rotating event, returning 0 event points.");
                return 0;
            }

            // Fractions are dropped, so 12.9 shows 12; clamping before the cast keeps negative or
            // oversized amounts within int.
            return (int)Math.Clamp(Math.Truncate(current.CurrentObjectiveAmount), 0d, int.MaxValue);
        }
    }

    public List<IRotatingEventRewardUIModel> Rewards
    {
        get
        {
            var result = new List<IRotatingEventRewardUIModel>();
            if (context.Current is { } current)
            {
                foreach (var reward in current.Rewards)
                {
                    result.Add(models.GetRewardWidgetUIModel(reward.ID));
                }
            }

            return result;
        }
    }
}
