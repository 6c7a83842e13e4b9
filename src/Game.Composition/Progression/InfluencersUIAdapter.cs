using Cafe.Modules.Selection;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Rewards;

namespace Cafe.Game.Composition.Progression;

/// <summary>What the influencers tell the screens: a served influencer's rewards, and the world's taps given back after a dialog.</summary>
public sealed class InfluencersUIAdapter(CafeUISystem ui, ISelectService? select = null) : Cafe.Domains.LiveOps.Influencers.Secondary.IInfluencersUIService
{
    public void TryShowRewardsMenu(string influencerId) => (ui.Controllers.rewardsMenuController as RewardsMenuController)?.TryShowMenuInfluencer(influencerId);

    public void UnlockWorldSelection() => select?.Unlock();
}
