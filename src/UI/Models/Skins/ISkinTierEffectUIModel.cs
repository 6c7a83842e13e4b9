namespace Cafe.UI.Models.Skins;

/// <summary>One set tier of a skin: how many wearers it needs, whether it is the tier reached or below it, and its bonus.</summary>
public interface ISkinTierEffectUIModel
{
    int Tier { get; }

    int RequiredAmount { get; }

    bool IsCurrent { get; }

    bool IsPrevious { get; }

    string EffectDescLocalized { get; }
}
