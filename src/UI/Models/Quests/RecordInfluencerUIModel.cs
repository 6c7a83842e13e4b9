/*
 * Builds a record card from an influencer id. Texts are fetched on each read, while the influencer
 * itself is looked up on first need and then kept for the bonus and the portrait.
 */
using System.Globalization;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Quests;

/// <summary>A card of the record: the influencer's name and the bonus it granted, as a percentage.</summary>
public sealed class RecordInfluencerUIModel(QuestsUIContext context, string influencerId) : IRecordInfluencerUIModel
{
    public const string RECORD_SUFFIX = "_DESCRIPTION_RECORD";

    private IInfluencer? _influencer;
    private bool _looked;

    public string Name => context.Text(influencerId + "_NAME", QuestsUIContext.INFLUENCERS_SHEET);

    /// <summary>
    /// The bonus is a fraction that the text shows as a percentage: 0.25 is formatted as 25, and an
    /// influencer that is not found gives 0.
    /// </summary>
    public string Description => string.Format(
        CultureInfo.InvariantCulture,
        context.Text(influencerId + RECORD_SUFFIX, QuestsUIContext.INFLUENCERS_SHEET),
        (Influencer?.BonusValue ?? 0f) * 100f);

    public Sprite Icon => context.Portrait(Influencer?.Portrait ?? string.Empty);

    private IInfluencer? Influencer
    {
        get
        {
            // The flag marks the lookup as done even when it found null, so a missing influencer
            // is not searched for again.
            if (!_looked)
            {
                _looked = true;
                _influencer = context.Influencers.GetInfluencer(influencerId);
            }

            return _influencer;
        }
    }
}
