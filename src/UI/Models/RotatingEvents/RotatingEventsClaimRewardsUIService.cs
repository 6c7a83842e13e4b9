using System.Numerics;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Game.StaticData;
using Cafe.UI.Models.Rewards;

namespace Cafe.UI.Models.RotatingEvents;

/// <summary>
/// Claims a reached reward of the current event: on success the gems fly from the button (the server credited them),
/// the skins and decorations are revealed by the rewards menu, then the caller's action runs; a refusal shows nothing.
/// </summary>
// Lazy: the events' rewards open the UI system's waiting popup and the currency's events reach the UI system, whose
// scene builds the screens that hold this.
public sealed class RotatingEventsClaimRewardsUIService(
    Lazy<IRotatingEventsSystem> events,
    IRotatingEventsScreenUIModelService models,
    Lazy<ICurrencyService> currency) : IRotatingEventsClaimRewardsUIService
{
    public const string GEMS = "gems";

    /// <summary>Shows the rewards of a claim; set by the cafe scene to the rewards menu.</summary>
    public Action<IRewardsUIModel>? ShowRewards { get; set; }

    public void ClaimReward(string rewardId, Vector3 buttonPosition, Action? onSuccess)
    {
        if (events.Value.GetCurrentEvent() is not { } current)
        {
            return;
        }

        var uniqueId = current.UniqueID;
        events.Value.ClaimReward(uniqueId, rewardId, result =>
        {
            if (!result.Success)
            {
                return;
            }

            var gems = 0;
            var custom = new List<string>();
            foreach (var prize in result.Prizes.Values)
            {
                if (gems == 0 && string.Equals(prize.InternalID, GEMS, StringComparison.Ordinal))
                {
                    gems = (int)Math.Clamp(Math.Truncate(prize.Amount), 0d, int.MaxValue);
                }

                if (prize.Type == eRotatingEventRewardType.CUSTOM)
                {
                    custom.Add(prize.ID);
                }
            }

            if (gems >= 1)
            {
                var controller = currency.Value.GemsController;
                controller.ShowExplosionFromUiPoint(Vector2.Zero);
                controller.SimulateAnimationAddAmountWithUIPoint(gems, new Vector2(buttonPosition.X, buttonPosition.Y));
            }

            if (custom.Count > 0)
            {
                ShowRewards?.Invoke(models.GetRewardsUIModel(uniqueId, custom));
            }

            onSuccess?.Invoke();
        });
    }
}
