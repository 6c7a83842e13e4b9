using Cafe.Engine.Scene;
using Cafe.UI.Ports;

namespace Cafe.UI.Indicators;

/// <summary>
/// The quests button's red dot: a quest group not yet seen, a quest to claim, an influencer whose quests are all
/// done, or, with every influencer of this cafe done, the next cafe waiting.
/// </summary>
public sealed class AnyQuestIndicatorConditions : Component, IIndicatorConditions
{
    private readonly IQuestIndicatorSource _quests;
    private readonly IUINewsService _news;

    public AnyQuestIndicatorConditions(IQuestIndicatorSource quests, IUINewsService news)
    {
        _quests = quests ?? throw new ArgumentNullException(nameof(quests));
        _news = news ?? throw new ArgumentNullException(nameof(news));
    }

    public bool IsActionTakingPlace => false;

    public bool HasNewActions => _quests.ActiveGroupStaticId is { } id && _news.IsNew(id);

    public bool HasActionsToPerform
    {
        get
        {
            if (_quests.AllInfluencersOfThisCafeCompleted && _quests.HasNextCity)
            {
                return true;
            }

            if (_quests.ActiveGroupStaticId is null || !_quests.ActiveGroupHasQuests)
            {
                return false;
            }

            if (!_quests.AllInfluencersCompleted && !_quests.HasCurrentInfluencer && !_quests.AllInfluencersOfThisCafeCompleted)
            {
                return false;
            }

            if (_quests.GroupInfluencerIsWaiting && _quests.AllGroupQuestsCompleted)
            {
                return true;
            }

            return _quests.AnyGroupQuestCompletedAndNotClaimed;
        }
    }
}
