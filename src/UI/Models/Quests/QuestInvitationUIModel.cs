/*
 * Follows whoever is the current influencer rather than a fixed id, so one instance stays usable
 * when that influencer changes. The three text properties go through Texts(), which refreshes the
 * stored strings before one is read; the visit flags and the remaining time come from the
 * influencer itself. Without one, the flags are false, the time counts as zero and the id is
 * empty.
 */
using System.Globalization;
using Cafe.Core.Formatting;
using Cafe.Domains.LiveOps.Influencers.Primary;

namespace Cafe.UI.Models.Quests;

/// <summary>
/// The invitation box of the current influencer. The texts are made again only when the influencer changes, and the
/// next-visit time only when its whole seconds change, so that the box can be read every frame.
/// </summary>
public sealed class QuestInvitationUIModel(QuestsUIContext context) : IQuestInvitationUIModel
{
    private string? _textsOf;
    private string _description = string.Empty;
    private string _progress = string.Empty;
    private string _failed = string.Empty;
    /// <summary>
    /// No reading is below 0, so -1 makes the first read of NextVistTime fill _time.
    /// </summary>
    private int _shownSeconds = -1;
    private string _time = string.Empty;

    public string InfluencerID => Current?.Id ?? string.Empty;

    public string Description => Texts()._description;

    public string ProgressDescription => Texts()._progress;

    public string FailedDescription => Texts()._failed;

    public bool IsVisiting => Current?.IsInWorld == true;

    public bool HasFailed => Current?.IsTimedOut == true;

    public string NextVistTime
    {
        get
        {
            // Negative timeouts count as 0 and fractions are dropped: 59.9 gives 59, -3 gives 0.
            var seconds = (int)Math.Floor(Math.Max(0f, Current?.Timeout ?? 0f));
            if (seconds != _shownSeconds)
            {
                _shownSeconds = seconds;
                _time = seconds.ToShortReadableTime(context.Texts, -1, TIME_UNIT.SECOND, TIME_UNIT.DAY);
            }

            return _time;
        }
    }

    private IInfluencer? Current => context.Influencers.CurrentInfluencer;

    /// <summary>
    /// Returns this so that a property can refresh and read its field in one expression. _textsOf
    /// starts as null, so the first call fills the texts even for an empty id.
    /// </summary>
    private QuestInvitationUIModel Texts()
    {
        var id = InfluencerID;
        if (!string.Equals(id, _textsOf, StringComparison.Ordinal))
        {
            _textsOf = id;
            var name = context.Text(id + "_NAME", QuestsUIContext.INFLUENCERS_SHEET);
            _description = Format("UI_INVITATION_DESCRIPTION", name);
            _progress = Format("UI_INVITATION_PROGRESS_DESCRIPTION", name);
            _failed = Format("UI_INVITATION_FAILED_DESCRIPTION", name);
        }

        return this;
    }

    /// <summary>
    /// The localized text is a format string whose {0} takes the name; one that asks for {1} would
    /// throw a FormatException.
    /// </summary>
    private string Format(string key, string name) => string.Format(CultureInfo.InvariantCulture, context.Text(key, QuestsUIContext.UI_SHEET), name);
}
