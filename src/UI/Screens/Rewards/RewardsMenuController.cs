/*
 * Keeps the rewards model to show, checks that it holds at least one reward, hands it to the view
 * and opens the menu. Both specific entry points store their model first and then go through
 * TryShowMenu. The view's last-reward callback closes the menu, and the stored model is read once
 * more after hiding to decide on the review.
 */
using Cafe.UI.Menus;
using Cafe.UI.Models.Quests;
using Cafe.UI.Models.Rewards;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Rewards;

/// <summary>Shows the rewards of a served influencer or of a claimed event reward; asks for a review once it has closed, when the rewards ask for one.</summary>
public sealed class RewardsMenuController : CafeMenuController<RewardsMenu>
{
    private readonly IQuestsUIModelService _questsUIModelsService;
    /// <summary>
    /// Called only when a review is wanted; it may give null, and then nothing is requested.
    /// </summary>
    private readonly Func<IUIReviewService?> _reviewSystem;

    public RewardsMenuController(UISystem uiSystem, RewardsMenu view, IQuestsUIModelService questsUIModelsService, Func<IUIReviewService?> reviewSystem)
        : base(uiSystem, view)
    {
        _questsUIModelsService = questsUIModelsService ?? throw new ArgumentNullException(nameof(questsUIModelsService));
        _reviewSystem = reviewSystem ?? throw new ArgumentNullException(nameof(reviewSystem));
        view.OnLastRewardShown = () => HideMenu();
    }

    public IRewardsUIModel? RewardsModel { get; private set; }

    public void TryShowMenuInfluencer(string influencerId)
    {
        RewardsModel = _questsUIModelsService.GetInfluencerRewardsUIModel(influencerId);
        TryShowMenu();
    }

    public void TryShowMenuRotatingEvents(IRewardsUIModel rewardsUIModel)
    {
        RewardsModel = rewardsUIModel;
        TryShowMenu();
    }

    public void TryShowMenu()
    {
        // A missing model or an empty reward list leaves the menu closed without an error.
        if (RewardsModel is not { } model || !model.Rewards.Any())
        {
            return;
        }

        View.SetData(model);
        ShowMenu();
    }

    protected override void PostHide()
    {
        base.PostHide();
        if (RewardsModel is { ShowReview: true })
        {
            _reviewSystem()?.RequestReview();
        }
    }
}
