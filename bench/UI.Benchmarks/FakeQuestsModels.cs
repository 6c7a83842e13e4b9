/*
 * Answers the quests screen's model requests from a small in-memory set of quests, so that a
 * benchmark can refresh the screen without a game behind it. The constructor creates the quests
 * once, and lookups return those same objects; the other models are light wrappers created on
 * request around fixed answers. Advance changes the active quests in place, and the screen sees
 * the new values when it next reads them, so a caller advances first and refreshes after. Requests
 * for invitations, new cafeterias and records throw.
 */
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Quests;
using Cafe.UI.Models.Rewards;

namespace Cafe.UI.Benchmarks;

/// <summary>
/// The quests screen's models over a fixed progression: three groups of ten quests, the first active, whose progress
/// creeps on every frame while their labels stay, as between two of a playing cafe's counted events.
/// </summary>
internal sealed class FakeQuestsModels : IQuestsUIModelService, IInfluencersUIService
{
    public const int Groups = 3;
    public const int QuestsPerGroup = 10;

    private readonly Sprite _portrait;
    /// <summary>
    /// Indexed by group, then by quest; group 0 is the active one. The quests live as long as this
    /// object, and only their progress changes.
    /// </summary>
    private readonly FakeQuest[][] _groups = new FakeQuest[Groups][];

    public FakeQuestsModels(Sprite portrait)
    {
        _portrait = portrait;
        for (var g = 0; g < Groups; g++)
        {
            _groups[g] = new FakeQuest[QuestsPerGroup];
            for (var q = 0; q < QuestsPerGroup; q++)
            {
                // Starts are spread from 0 to 0.9, so the ten quests of a group show ten different
                // bars and labels. Quest 4 of group 0 is "G0_Q4" and starts at 0.4.
                _groups[g][q] = new FakeQuest("G" + g + "_Q" + q, q * 0.1f);
            }
        }

        // Taken from the filled first group, so this must follow the loop. The array is handed out
        // as it is, not copied.
        ActiveIds = Array.ConvertAll(_groups[0], q => q.QuestId);
    }

    public string[] ActiveIds { get; }

    public void Advance()
    {
        foreach (var quest in _groups[0])
        {
            quest.Advance();
        }
    }

    /// <summary>
    /// A null influencer falls back to "I0", the same one GetExpectedInfluencerID names, so the
    /// screen's parts agree on who is shown.
    /// </summary>
    public IQuestsMenuUIModel GetQuestsMenuUIModel(eQuestsMenuShowState showState, string? influencerId) => new Menu(influencerId ?? "I0");

    public IQuestInfluencerInfoUIModel GetInfluencerInfoUIModel(string? influencerId) => new Influencer(influencerId ?? "I0", _portrait);

    public IQuestInfluencerCircleUIModel GetInfluencerCircleUIModel(string? influencerId) => new Influencer(influencerId ?? "I0", _portrait);

    public IQuestGroupProgressUIModel GetQuestGroupProgressUIModel() => new GroupProgress(ActiveIds);

    /// <summary>
    /// Returns the stored quest itself, so progress made by Advance shows through it. The scan
    /// allocates nothing and starts with the active group, which puts an active quest within the
    /// first ten comparisons; an unknown id throws.
    /// </summary>
    public IQuestUIModel GetQuestUIModel(string questId)
    {
        foreach (var group in _groups)
        {
            foreach (var quest in group)
            {
                if (quest.QuestId == questId)
                {
                    return quest;
                }
            }
        }

        throw new ArgumentException("No quest " + questId, nameof(questId));
    }

    /// <summary>
    /// Throwing here and in the other unsupported requests stops the benchmark if the screen strays
    /// from the state it is meant to measure.
    /// </summary>
    public IQuestInvitationUIModel GetQuestInvitationUIModel() => throw new NotSupportedException("The benchmark shows quests, not the invitation.");

    public IQuestNewCafeteriaUIModel GetNewCafeteriaUIModel() => throw new NotSupportedException("The benchmark shows quests, not the next cafe.");

    public IRewardsUIModel? GetInfluencerRewardsUIModel(string influencerId) => null;

    public IQuestsInfluencersProgressUIModel GetQuestsInfluencersProgressUIModel() => new Progress(this);

    public IQuestInfluencerDisplayWidgetUIModel GetInfluencerDisplayWidgetUIModel(string? influencerId) => new Display(influencerId ?? "I0");

    public IRecordInfluencerUIModel GetRecordInfluencerUIModel(string influencerId) => throw new NotSupportedException("No record in the benchmark.");

    public IQuestsRecordPopupUIModel GetQuestsRecordPopupUIModel() => throw new NotSupportedException("No record in the benchmark.");

    public void OnInfluencerInvited()
    {
    }

    public string GetExpectedInfluencerID(out eQuestsMenuShowState showState)
    {
        showState = eQuestsMenuShowState.INFLUENCER;
        return "I0";
    }

    private sealed class FakeQuest(string id, float start) : IQuestUIModel
    {
        /// <summary>
        /// Prebuilt so that reading a label on every frame creates no string.
        /// </summary>
        private static readonly string[] Labels = ["0/10", "1/10", "2/10", "3/10", "4/10", "5/10", "6/10", "7/10", "8/10", "9/10"];
        private readonly float _start = start;
        private float _progress;

        public string QuestId => id;

        /// <summary>
        /// The creeping part stays below 0.1, so even the last quest, which starts at 0.9, never
        /// reaches a full bar.
        /// </summary>
        public float Progress => _start + _progress;

        public int RewardAmount => 5;

        public string RewardType => "gems";

        /// <summary>
        /// Built once per quest; an expression body would join the strings again on every read.
        /// </summary>
        public string Description { get; } = "Quest " + id;

        /// <summary>
        /// Worked out from the start and not from Progress, so it holds still while the bar moves:
        /// a start of 0.4 gives index 4 and "4/10" while the bar runs from 0.4 to about 0.49. The
        /// clamp keeps the index inside the ten labels.
        /// </summary>
        public string ProgressLabel => Labels[Math.Clamp((int)(_start * 10f), 0, 9)];

        /// <summary>The bar creeps on within its tenth, so the label (which the quest system writes only on a change) stays.</summary>
        public void Advance() => _progress = _progress >= 0.09f ? 0f : _progress + 0.001f;
    }

    private sealed class Menu(string influencerId) : IQuestsMenuUIModel
    {
        public eQuestsMenuShowState ShowState => eQuestsMenuShowState.INFLUENCER;

        public string SelectedInfluencerID => influencerId;

        /// <summary>
        /// Matches the "G0" prefix of the ids in ActiveIds; the two must change together.
        /// </summary>
        public string ActiveQuestGroupID => "G0";
    }

    private sealed class GroupProgress(string[] ids) : IQuestGroupProgressUIModel
    {
        public float ProgressValue => 0.3f;

        /// <summary>
        /// Copies the ids into a new list on each read, whereas ActiveQuestsOrder hands out the
        /// shared array without allocating. Code that runs every frame should read the latter.
        /// </summary>
        public List<string> ActiveQuestsIds => [.. ids];

        public IReadOnlyList<string> ActiveQuestsOrder => ids;
    }

    /// <summary>
    /// Serves both the info panel and the circles, so the flags of the two interfaces must agree:
    /// IsLocked is false where IsUnlocked is true.
    /// </summary>
    private sealed class Influencer(string id, Sprite portrait) : IQuestInfluencerInfoUIModel, IQuestInfluencerCircleUIModel
    {
        public string InfluencerID => id;

        public string NameLabel { get; } = "Guest " + id;

        public string TitleLabel => "Title";

        public string DescriptionLabel => "Description";

        public Sprite PortraitSprite => portrait;

        public bool IsLocked => false;

        public string InfluencerName => "Guest";

        public bool IsUnlocked => true;

        public bool IsCompleted => false;

        public bool IsNextInfluencerCompleted => false;

        public bool AreAllQuestsCompleted => false;
    }

    private sealed class Display(string id) : IQuestInfluencerDisplayWidgetUIModel
    {
        public string InfluencerID => id;

        public bool IsLocked => false;

        public bool IsReadyToVisit => false;

        public bool IsCompleted => false;

        public bool IsNextInfluencer => false;

        public eQuestInfluencerDisplayState State => eQuestInfluencerDisplayState.QUESTS_PROGRESS;
    }

    private sealed class Progress(FakeQuestsModels models) : IQuestsInfluencersProgressUIModel
    {
        public List<IQuestInfluencerCircleUIModel> CurrentCafeteriaInfluencers
        {
            get
            {
                // Every read builds a new list and new circles, "I0" to "I2", one per quest group,
                // so reading this each frame would show up as allocation.
                var circles = new List<IQuestInfluencerCircleUIModel>(Groups);
                for (var i = 0; i < Groups; i++)
                {
                    circles.Add(models.GetInfluencerCircleUIModel("I" + i));
                }

                return circles;
            }
        }

        public float CurrentProgress => 0.3f;

        public int CompletedInfluencersAmount => 0;

        public bool AreAllInfluencersCompleted => false;

        public bool IsLastCafeteria => false;
    }
}
