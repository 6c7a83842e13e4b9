using Cafe.Core.Localization;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.StaticData;
using Cafe.UI.Icons;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Quests;

/// <summary>
/// What the quest and influencer models read: the live quest and influencer systems, the static data, the texts and
/// the pictures.
/// </summary>
public sealed class QuestsUIContext(
    ICafeQuests quests,
    IInfluencersReader influencers,
    CafeGameStaticModel staticData,
    ILocalizationService texts,
    IIconSprites icons,
    INextCityLookup cities,
    ILog log)
{
    public const string QUESTS_SHEET = "QUESTS";
    public const string INFLUENCERS_SHEET = "INFLUENCERS";
    public const string UI_SHEET = "UI";
    public const string PORTRAITS_FOLDER = "Cafe/UI/Illustrations/mission characters/";

    public ICafeQuests Quests => quests;

    public IInfluencersReader Influencers => influencers;

    public CafeGameStaticModel StaticData => staticData;

    public ILocalizationService Texts => texts;

    public INextCityLookup Cities => cities;

    public ILog Log => log;

    public string Text(string key, string sheet) => texts.GetText(key, sheet);

    /// <summary>The portrait is drawn by its own name when the icon set has no picture under the illustrations' folder.</summary>
    public Sprite Portrait(string portrait) => icons.Find(PORTRAITS_FOLDER + portrait) ?? icons.GetOrUnknown(portrait);

    public Sprite Icon(string name) => icons.GetOrUnknown(name);

    /// <summary>
    /// The number of quests of a group: its definition's list, or, when the static data carries none, what the group
    /// still holds plus what its influencer has claimed (claimed quests leave the group).
    /// </summary>
    public int QuestCountOfGroup(string groupId)
    {
        if (StaticData.questGroups.TryGetValue(groupId, out var definition) && definition?.quests is { Length: > 0 } ids)
        {
            return ids.Length;
        }

        var remaining = Quests.Quests.GetQuestGroup(groupId)?.TotalQuests ?? 0;
        var claimed = 0;
        foreach (var influencer in Influencers.CurrentCafeteriaInfluencers)
        {
            if (string.Equals(influencer.QuestGroup, groupId, StringComparison.Ordinal))
            {
                claimed = influencer.ClaimedQuestsCount;
                break;
            }
        }

        return remaining + claimed;
    }

    /// <summary>A share of claimed quests, 0 for a group without quests and never above 1.</summary>
    public static float Share(int claimed, int total) => total <= 0 ? 0f : Math.Clamp((float)claimed / total, 0f, 1f);

    /// <summary>The influencer a model names: the current one for an empty id.</summary>
    public IInfluencer? InfluencerOf(string? id) =>
        string.IsNullOrEmpty(id) ? Influencers.CurrentInfluencer : Influencers.GetInfluencer(id);
}
