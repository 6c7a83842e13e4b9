using Cafe.Game.StaticData;

namespace Cafe.Domains.Production.Garden;

/// <summary>The garden's own copy of one crop generator of the game data; never written after it is read.</summary>
public sealed class GeneratorStaticModel
{
    public GeneratorStaticModel(GeneratorGameStaticModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Id = record.id;
        ItemId = record.item;
        ProduceAmount = record.produceAmount;
        ProduceDuration = record.produceDuration;
        SeedDuration = record.seedDuration;
        LocalizationKey = record.localizationKey;
        Icon = record.icon;
        UnlockedBy = record.unlockedBy;
    }

    public string Id { get; }

    public string ItemId { get; }

    public int ProduceAmount { get; }

    public int ProduceDuration { get; }

    public int SeedDuration { get; }

    public string LocalizationKey { get; }

    public string Icon { get; }

    public string UnlockedBy { get; }
}
