namespace Cafe.Domains.Clients.Staff.Skins;

/// <summary>A set-bonus tier: reached when at least <see cref="SetAmount"/> employees wear a skin of the category.</summary>
public sealed record SkinTierStaticModel(int Index, int SetAmount, float SetBonusValue);
