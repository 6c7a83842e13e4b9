namespace Cafe.UI.Models.Skins;

/// <summary>A tier's line, filled when built.</summary>
public sealed record SkinTierEffectUIModel(int Tier, int RequiredAmount, bool IsCurrent, bool IsPrevious, string EffectDescLocalized) : ISkinTierEffectUIModel;
