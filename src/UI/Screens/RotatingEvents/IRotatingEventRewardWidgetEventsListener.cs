/*
 * Passes a goal's claim press, with the button's position, to its handler.
 */
using System.Numerics;

namespace Cafe.UI.Screens.RotatingEvents;

public interface IRotatingEventRewardWidgetEventsListener
{
    void OnClaimRewardButtonPressed(string rewardId, Vector3 buttonPosition);
}
