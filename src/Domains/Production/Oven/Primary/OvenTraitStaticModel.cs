using Cafe.Game.StaticData;

namespace Cafe.Domains.Production.Oven.Primary;

/// <summary>One oven trait as the designers wrote it; never written after it is read.</summary>
public sealed class OvenTraitStaticModel
{
    public OvenTraitStaticModel(OvenGameTraitStaticModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Id = record.id;
        Value = record.value;
        Localization = record.localization;
        Icon = record.icon;
        Rarity = record.rarity;
        Effect = record.effect;
    }

    public string Id { get; }

    public float Value { get; }

    public string Localization { get; }

    public string Icon { get; }

    public string Rarity { get; }

    public string Effect { get; }
}
