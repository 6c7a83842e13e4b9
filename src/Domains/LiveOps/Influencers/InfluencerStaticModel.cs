/*
 * Copies one game data definition into read-only properties, replacing a missing custom order or
 * appear dialog with an empty one, so that readers need no null checks for those two.
 */
using Cafe.Game.StaticData;
using Cafe.Game.Utilities;

namespace Cafe.Domains.LiveOps.Influencers;

/// <summary>An influencer's definition as the game reads it; the city comes from its quest group.</summary>
public sealed class InfluencerStaticModel
{
    public InfluencerStaticModel(InfluencerGameStaticModel definition, string cityId)
    {
        ArgumentNullException.ThrowIfNull(definition);
        Id = definition.id;
        Index = definition.index;
        CityId = cityId;
        CustomOrder = definition.customOrder ?? [];
        QuestGroup = definition.questGroup;
        PeopleType = definition.peopleType;
        // Converted once here; EnterCooldown copies the result into Model.Timeout, and Tick counts
        // it down.
        RetryTimeout = TimeUtils.ToDurationInSeconds(definition.retryTimeout);
        BonusId = definition.bonusId;
        BonusValue = definition.bonusValue;
        SmallIcon = definition.smallIcon;
        Portrait = definition.portrait;
        // An empty name makes InfluencersEventsEmitter.OnInfluencerAppears return before it runs a
        // dialog.
        AppearDialog = definition.appearDialog ?? string.Empty;
    }

    public string Id { get; }

    public int Index { get; }

    public string CityId { get; }

    public IReadOnlyList<string> CustomOrder { get; }

    public bool HasCustomOrder => CustomOrder.Count > 0;

    public string QuestGroup { get; }

    public string PeopleType { get; }

    public float RetryTimeout { get; }

    public string BonusId { get; }

    public float BonusValue { get; }

    public string SmallIcon { get; }

    public string Portrait { get; }

    public string AppearDialog { get; }
}
